namespace Launcher;

/// <summary>Juni, who stands beside the launcher, lives through the level with the player, and gets each level started.</summary>
public sealed partial class Girl : Component
{
    public const string idletrigger = "idletrigger";
    public const string wintrigger = "wintrigger";
    public const string failtrigger = "failtrigger";
    public const string goodtrigger = "goodtrigger";
    public const string skilltrigger = "skilltrigger";
    public const string takeHeadtrigger = "takeheadtrigger";
    public const string scaretrigger = "scaretrigger";
    public const string takeHead = "takehead";
    public const string scare = "scare";
    public const string walk = "walk";

    /// <summary>Degrees from straight up beyond which the barrel points at her.</summary>
    private const float ScaryAngle = 45;

    /// <summary>The local place that she walks to.</summary>
    public Vector2 endPos = new(2.031f, -3.52f);

    /// <summary>Where the fairies set out.</summary>
    public required SceneObject startEffect;

    /// <summary>Where the fairies gather that turn balls into bombs.</summary>
    public required SceneObject startEffect2;

    /// <summary>How many of the guides' own Junis are shown.</summary>
    private static int standIns;

    private Vector2 origin;

    private Animator Anim => field ??= Object.Require<Animator>();

    /// <summary>Counts a guide's own Juni in or out. While one is shown, this one keeps out of sight, not to be there twice.</summary>
    public static void StandAside(bool aside)
    {
        standIns += aside ? 1 : -1;
        Scene.FindAll<Girl>().ForEach(girl => girl.ShowUnlessStoodIn());
    }

    protected override void OnCreated() => FSMState<Skeleton>.Initialize(Anim, Object.Require<Skeleton>());

    protected override void OnEnabled() => ShowUnlessStoodIn();

    protected override void OnFirstFrame()
    {
        origin = Object.LocalPosition;
        ShootLine.Inst.OnShootLineMove = ShootLineMove;
        Events.AddListener(EventType.EnterLevel, _ => GoOffStage());
        Events.AddListener(EventType.ResetLevel, _ => GoOffStage());
        Events.AddListener(EventType.BallScrollFinish, OnBallScrollFinish);
        Events.AddListener(EventType.RayCastState, OnRayCastState);
        Events.AddListener(EventType.ShootBall, OnShootBall);
        Events.AddListener(EventType.StepFinish, _ => Anim.SetFlag(takeHead, false));
        Events.AddListener(EventType.DisposeEffect, _ => Anim.SetTrigger(goodtrigger));
        Events.AddListener(EventType.LevelFinish, OnLevelOver);
        Events.AddListener(EventType.CancelLevel, OnLevelOver);
    }

    private void ShowUnlessStoodIn() => Object.Require<Skeleton>().Enabled = standIns == 0;

    private void GoOffStage()
    {
        Object.StopTweens();
        Object.LocalPosition = origin;
        (toolEffecting, Context.GirlStackActionFinish) = (false, true);
        Anim.ResetTriggers();
        Anim.SetFlag(walk, false);
        OnShootBall(null);
    }

    private void OnRayCastState(object? payload)
    {
        bool isAiming = payload is true;
        if (isAiming)
            Anim.SetTrigger(takeHeadtrigger);
        else
            Anim.SetFlag(scare, false);
        Anim.SetFlag(takeHead, isAiming);
    }

    private void OnShootBall(object? payload)
    {
        Anim.SetFlag(takeHead, false);
        Anim.SetFlag(scare, false);
        Anim.SetTrigger(idletrigger);
    }

    private void OnLevelOver(object? payload)
    {
        Object.StopTweens();
        Anim.SetFlag(walk, false);
        Anim.SetTrigger(Context.IsSuccess ? wintrigger : failtrigger);
    }

    private void ShootLineMove(float angle, float x)
    {
        bool isAimedAt = angle > ScaryAngle && x > 0;
        if (isAimedAt && !Anim.GetFlag(scare))
            Anim.SetTrigger(scaretrigger);
        Anim.SetFlag(scare, isAimedAt);
    }
}
