namespace Core.Cmds;

/// <summary>A payout that is taken back with the shot that earned it.</summary>
public sealed class AddCurrncyCmd(CurrencyType type, int value, Reason reason) : ICommand
{
    public void DoCmd() => Modules.Instance.UserModule.AddCurrency(type, value, reason);

    public void UnDoCmd() => Modules.Instance.UserModule.RemoveCurrency(type, value, Reason.Repeal);
}
