namespace Core;

/// <summary>The kinds of scene, as flags so that a panel can name all that it survives.</summary>
[Flags]
public enum SceneType
{
    None = 0,
    Login = 2,
    Main = 4,
    Level = 8,
}
