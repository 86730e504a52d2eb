namespace Core.Cmds;

/// <summary>The level's undo history: one list of commands for each shot, with all that happened since the shot before.</summary>
public static class Commands
{
    private const float HeightCheckDelay = 0.1f;

    private static readonly Stack<List<ICommand>> commandStack = [];

    private static List<ICommand> curStepCmds = [];

    public static void ExecutCmd(ICommand command)
    {
        command.DoCmd();
        curStepCmds.Add(command);
    }

    /// <summary>For a late consequence of the shot that was filed last.</summary>
    public static void ExecutPreCmd(ICommand command)
    {
        command.DoCmd();
        (commandStack.TryPeek(out List<ICommand>? filed) ? filed : curStepCmds).Add(command);
    }

    public static bool HasCmds() => curStepCmds.Count > 0 || commandStack.Count > 0;

    /// <summary>Takes back the last shot and whatever was done after it.</summary>
    public static void UnDoCmds()
    {
        if (!HasCmds())
            return;

        Undo(curStepCmds);
        if (commandStack.TryPop(out List<ICommand>? shot))
            Undo(shot);
        LevelScope.AddTimer(HeightCheckDelay, MapCreator.Instance.CheckHeight);
    }

    internal static void FileShot()
    {
        commandStack.Push(curStepCmds);
        curStepCmds = [];
    }

    internal static void Clear()
    {
        commandStack.Clear();
        curStepCmds.Clear();
    }

    private static void Undo(List<ICommand> commands)
    {
        for (int i = commands.Count - 1; i >= 0; i--)
            commands[i].UnDoCmd();
        commands.Clear();
    }
}
