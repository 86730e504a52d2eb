using System.Runtime.CompilerServices;
using System.Text;

namespace Core;

/// <summary>The constants and shared values of the whole program, beside the tuning values of table Global.</summary>
public sealed partial class Global
{
    public const string TEXT_SUFFIX = ".typ";
    public const string USER_SAVE_PATH = "data";
    public const string CACHE_MSG_PATH = "fail";
    public const string CACHE_AUDIO_PATH = "audio";
    public const string CACHE_TEST_TIME_PATH = "Test";

    /// <summary>The cap of a kind without an Item row.</summary>
    public const int MAX_CURRENCY = 200_000_000;

    public const int OriginWidth = 750;
    public const int OriginHeight = 1334;
    public const float OriginOrthoSize = 5;

    public const int BoomBallIndex = 8;
    public const int PowerBallIndex = 11;
    public const int SuperBoomBallIndex = 22;
    public const int RandomBall = 23;
    public const int ToolBoomBall = 28;
    public const int ToolRowBall = 29;
    public const int ToolLazerBall = 30;
    public const int SkeletonBall = 31;
    public const int SuperBoomTool = 33;
    public const int ElvesAttachId = 3;
    public const string RigBallDisposeEffect = "eff_brokenball";

    /// <summary>The fewest touching balls of one colour that clear.</summary>
    public const int DisposeCount = 3;

    public const int NormalShowBall = 2;
    public const int MaxShowBall = 3;
    public const int MaxStars = 3;
    public const int GoalKinds = 4;
    public const int DefaultSortingIndex = 0;

    /// <summary>Every user clears it first and takes its text at once.</summary>
    public static readonly StringBuilder StringBuilder = new();

    public static readonly Color DisableColor = UIUtil.CreateColor(89, 89, 89);
    public static readonly Color NoAlphaColor = Color.Clear;
    public static readonly int[] SortingIDs = [SortingLayers.Default, SortingLayers.Slot2, SortingLayers.Slot1];

    /// <summary>The spot off the screen where new balls are made.</summary>
    public static readonly Vector2 InitPos = new(-1000, -1000);

    /// <summary>Where praise appears, under the main camera.</summary>
    public static readonly Vector2 CamEffPos = Vector2.Zero;

    public static readonly LayerMask Filer2d = Layers.Ball;
    public static readonly LayerMask FilerCell2d = Layers.Cell;
    public static readonly LayerMask BallLayerMask = Layers.Ball;

    /// <summary>By a star box's tier, the sprites of its front, its back and its title.</summary>
    public static readonly Dictionary<int, string[]> RewardBoxResDict = [];

    private static readonly Color[] BallColors =
    [
        Color.Black, UIUtil.CreateColor(95, 0, 0), UIUtil.CreateColor(149, 74, 0), UIUtil.CreateColor(10, 13, 162),
        UIUtil.CreateColor(2, 63, 14),
    ];

    private static readonly Dictionary<int, CurrencyType> BallCurrencyMap = new()
    {
        [ToolBoomBall] = CurrencyType.BoomTool,
        [ToolLazerBall] = CurrencyType.LazerTool,
        [ToolRowBall] = CurrencyType.RowTool,
        [PowerBallIndex] = CurrencyType.Power,
    };

    /// <summary>The table's one row, from the moment that the tables are loaded.</summary>
    public static Global Instance { get; internal set; } = null!;

    public static Material? GrayMaterial { get; set; }

    /// <summary>The size of the board camera's view, as a share of the designed one.</summary>
    public static float ScalePercent { get; set; } = 1;

    public static Color GetBallColor(BallColor colour) => BallColors[(uint)colour < BallColors.Length ? (int)colour : 0];

    /// <summary>What a tool or power ball costs; <see cref="CurrencyType.None"/> for any other kind.</summary>
    public static CurrencyType GetCurrencyTypeByBallIndex(int ballIndex) =>
        BallCurrencyMap.GetOrDefault(ballIndex, CurrencyType.None);

    public void OnLoaded()
    {
        RequireEntries(BoomAngles, 1);
        RequireEntries(ReadyContents, GoalKinds);
        RequireEntries(ConditionTitles, GoalKinds);
        RequireEntries(ConditonContents, GoalKinds);
        RequireEntries(LevelIcons, GoalKinds);

        RewardBoxResDict[0] = ["xiangzimutou1", "mutou", "wooden"];
        RewardBoxResDict[1] = ["xiangziyinse1", "yingse", "silver"];
        RewardBoxResDict[2] = ["xiangzihuangjin1", "huangjing", "golden"];
        RewardBoxResDict[3] = ["xiangzilanse1", "zuanshi", "diamond"];
    }

    private static void RequireEntries<T>(T[] list, int count, [CallerArgumentExpression(nameof(list))] string column = "")
    {
        if (list.Length < count || list.Any(entry => entry is null))
            throw new InvalidDataException($"\"{column}\" needs {count} or more entries, and no null among them");
    }
}
