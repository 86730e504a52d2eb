namespace Economy;

/// <summary>Table Signup: the days of the sign-in cycle, in order.</summary>
public sealed class SignupContainer : DataContainer<int, SignupBean>
{
    protected override string KeyName => nameof(SignupBean.int_ID);

    protected override int KeyOf(SignupBean row) => row.int_ID;
}
