namespace Core.Cmds;

/// <summary>For state that only its owner can put back.</summary>
public sealed class RestoreCmd(Action restore) : ICommand
{
    public void UnDoCmd() => restore();
}
