namespace Economy;

/// <summary>One day of the sign-in cycle. Its position in the table is its day.</summary>
public sealed class SignupBean
{
    public const int SeniorLook = 0;
    public const int PrimaryLook = 1;

    public int int_ID;
    public string icon = "";

    /// <summary>The look of its card.</summary>
    public int type;

    [RewardsRow]
    public int rewards;
}
