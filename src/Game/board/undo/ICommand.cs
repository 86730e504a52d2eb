namespace Core.Cmds;

/// <summary>A change that can be taken back. Most only record what has happened already.</summary>
public interface ICommand
{
    void DoCmd()
    {
    }

    void UnDoCmd();
}
