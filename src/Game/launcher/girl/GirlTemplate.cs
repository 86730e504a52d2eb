/*
 * Builds Juni's rig off stage, gives it an animator and adds the Girl component that drives it.
 * Girl sets triggers and flags, and the table here turns them into poses. The triggers name no
 * state to come from, while the flags and the timed returns each apply from one named state.
 */
namespace Launcher;

/// <summary>Juni's figure and the animator that chooses her poses.</summary>
internal static class GirlTemplate
{
    private const string Idle = "idle";
    private const string Fidget = "idle2";
    private const string Walk = "walk";
    private const string Watch = "takehead";
    private const string Duck = "scare";
    private const string Cheer = "good";
    private const string Summon = "skill";
    private const string Win = "win";
    private const string Fail = "fail";

    private const float OffStageX = 3.6f;
    private const float OnStageX = 2.12f;

    public static void AddTo(SceneObject emitter, float groundY)
    {
        SceneObject juni = emitter.AddRig(nameof(Girl), "Characters/Juni", Idle, OffStageX, groundY, scale: 0.56f).Object;
        juni.SortingLayer = SortingLayers.Slot1;
        // Duck falls back to Watch and not to Idle, so she goes on watching when the aim leaves
        // her; if takeHead is down as well, Watch leads on to Idle. Walk starts from Idle, which
        // GoOffStage asks for through the idle trigger.
        juni.Add(new Animator
        {
            States =
            [
                Looping(Idle), Once(Fidget), Looping(Walk), Looping(Watch), Looping(Duck), Once(Cheer),
                Once(Summon), Looping(Win), Looping(Fail),
            ],
            Transitions =
            [
                new(Idle, Trigger: Girl.idletrigger),
                new(Win, Trigger: Girl.wintrigger),
                new(Fail, Trigger: Girl.failtrigger),
                new(Summon, Trigger: Girl.skilltrigger),
                new(Cheer, Trigger: Girl.goodtrigger),
                new(Watch, Trigger: Girl.takeHeadtrigger),
                new(Duck, Trigger: Girl.scaretrigger),
                new(Walk, From: Idle, When: Is(Girl.walk, true)),
                new(Idle, From: Walk, When: Is(Girl.walk, false)),
                new(Idle, From: Watch, When: Is(Girl.takeHead, false)),
                new(Watch, From: Duck, When: Is(Girl.scare, false)),
                new(Fidget, From: Idle, After: 7.2f),
                new(Idle, From: Fidget, After: 2.9f),
                new(Idle, From: Cheer, After: 1),
                new(Idle, From: Summon, After: 1.2f),
            ],
        });
        // Both places share groundY, so she walks level, from 3.6 to 2.12, which is 1.48 units in
        // Girl's half second.
        juni.Add(new Girl
        {
            endPos = new(OnStageX, groundY),
            startEffect = emitter.AddBox("FairyStart", OnStageX - 0.3f, 1),
            startEffect2 = emitter.AddBox("FairyGathering", 0, 2.6f),
        });
    }

    private static AnimatorState Looping(string clip) => new(clip, new RigAnim { clipName = clip, loop = true });

    /// <summary>
    /// For the poses with a timed way back to Idle: the fidget after 2.9 seconds, the cheer after
    /// 1, the summoning after 1.2.
    /// </summary>
    private static AnimatorState Once(string clip) => new(clip, new RigAnim { clipName = clip });

    private static Func<Animator, bool> Is(string flag, bool value) => animator => animator.GetFlag(flag) == value;
}
