namespace Economy;

/// <summary>
/// A reward on its way to the wallet. It lands exactly once, by <see cref="UserModule.Redeem"/>, while every save counts it from
/// its promise on, so that a crash, a pause or a quit in the middle of its animation neither loses nor doubles it.
/// </summary>
public sealed class PendingCredit(CurrencyType type, int amount, Reason reason)
{
    public CurrencyType Type => type;

    public int Amount => amount;

    public Reason Reason => reason;
}
