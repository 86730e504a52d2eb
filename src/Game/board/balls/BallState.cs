namespace Board;

/// <summary>The numbers of the bits with which the rules mark a ball.</summary>
public static class BallState
{
    /// <summary>Only for asking: no bit is set.</summary>
    public const int None = 0;

    /// <summary>Cleared by a special rule, such as a blast.</summary>
    public const int DISPOSE = 1;

    /// <summary>Part of a group that clears: touching balls of its colour follow.</summary>
    public const int COLOR_DISPOSE = 2;

    /// <summary>Clears the plain balls it touches, whatever their colour.</summary>
    public const int NO_COLOR_DISPOSE = 3;

    public const int ToolDISPOSE = 4;

    /// <summary>Looks for a group of its own colour when it is next triggered.</summary>
    public const int CHECK_AGAIN = 5;

    /// <summary>The recycle line leaves it alone.</summary>
    public const int FORBID_CHECK_FALL = 6;

    public const int FALL_STATE = 7;
}
