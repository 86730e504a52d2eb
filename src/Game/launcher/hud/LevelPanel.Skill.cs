/*
 * Energy from cleared balls fills the orb on the skill button, and a full orb turns into a skill
 * ball in the launcher. SkillEnergyChange animates the fill while a shot is still clearing balls;
 * InspectEnergy settles it at the end of the step and, once the energy reaches SkillMax, starts
 * the flight that ends in LoadSkillBall. UseSkillBallClick is a second way in: it trades a ball
 * for energy and then runs the same inspection. Context.HaveSuperBoom shuts all three paths while
 * it is set, and PrepareSkill sets it anew for each level.
 */
namespace Launcher;

// The owl's orb, which cleared balls charge until it yields a skill bomb.
public sealed partial class LevelPanel
{
    private const int SkillBallKind = 33;
    private const string OwlRests = "idle";
    private const string OwlCharges = "idle2";
    private const string OwlCasts = "idle3";
    private const float OwlChargeSeconds = 2;
    private const float OwlCastSeconds = 2.8f;
    private const float OrbFillSeconds = 1;
    private const float OrbGrowSeconds = 0.2f;
    private const float TradeInspectDelay = 0.8f;
    private const float TradeBlockSeconds = 1;
    private const string ChargeEffect = "eff_crystall_ball_charging";
    private const string ChargeHintEffect = "eff_crystall_ball_charging_tips";
    private const string ChargeSound = "skill_charge";
    private const string SkillLoadedEffect = "eff_prompt_shangtang";
    private const string SkillLoadedSound = "skill_load";

    public required Button SkillBtn;
    public required Image skillFill;
    public required Skeleton skeleton;

    private bool OwlPlaySkeleton;
    private Timer? owlTimer;

    private static float SkillShare => Context.skillEnergyIndex / Global.Instance.SkillMax;

    /// <summary>Trades the foremost ball for energy.</summary>
    public void UseSkillBallClick()
    {
        // The trade needs a ball to give up, a cannon at rest, and an orb that is neither full nor
        // locked.
        if (Context.HaveSuperBoom || IsCannonBusy || Context.GetBall(0) is null)
            return;
        if (Context.CostType != CurrencyType.None)
        {
            // A waiting power ball has not been paid for, so it buys nothing.
            Player.ChangeBall(Global.PowerBallIndex);
            return;
        }

        PlayTrail(Cannon.FiringPointInMainCamera, SkillBtn.Object.Position, TrailStartEffect);
        // Opened before the ball is removed and closed only by the timer below, after the
        // inspection, so a skill ball won by this trade is already on its way when the delivery
        // ends. The mask lasts 1 second and so outlives the 0.8 second wait.
        Cannon.BeginDelivery();
        Cannon.RemoveBall(excuteCmd: false);
        StatisticsModule.AddSkillEnergy(Global.Instance.paySkillenemy);
        UIManager.OpenGlobalMask(TradeBlockSeconds);
        LevelScope.AddTimer(TradeInspectDelay, () =>
        {
            InspectEnergy();
            Cannon.EndDelivery();
        });
    }

    private void PrepareSkill()
    {
        bool isOpen = Modules.Instance.SystemOpenModule.IsOpen(SystemType.Skill);
        (Context.HaveSuperBoom, OwlPlaySkeleton) = (!isOpen, false);
        skeleton.Object.Parent?.Active = isOpen;
        skeleton.Play(OwlRests, loop: true);
        // LoadSkillBall shrinks the button to nothing; a tween left from that would go on
        // overwriting the scale set here.
        SkillBtn.Object.StopTweensInTree();
        SkillBtn.Object.Scaled(1);
        skillFill.FillAmount = 0;
    }

    private void SkillEnergyChange(object? payload)
    {
        if (Context.HaveSuperBoom)
            return;
        skillFill.Object.StopTweens();
        skillFill.FillTo(SkillShare, OrbFillSeconds);
        // Several energy changes can arrive within one step. Each retargets the fill, but only the
        // first plays the effects and the owl, until InspectEnergy clears the flag.
        if (OwlPlaySkeleton)
            return;
        OwlPlaySkeleton = true;
        EffectManager.Instance.CreateEffect(ChargeEffect, SkillBtn.Object.Position).SetAudio(ChargeSound).Play();
        EffectManager.Instance.CreateEffect(ChargeHintEffect, SkillBtn.Object.Position).Play();
        PlayOwl(OwlCharges, loop: true, OwlChargeSeconds);
    }

    private void InspectEnergy()
    {
        OwlPlaySkeleton = false;
        if (Context.HaveSuperBoom)
            return;
        skillFill.Object.StopTweens();
        // The one-second fill may still be under way, so it is cut short and set to the exact
        // share.
        skillFill.FillAmount = SkillShare;
        SkillBtn.Object.Active = true;
        SkillBtn.Object.ScaleTo(1, OrbGrowSeconds).Eased(Ease.Linear);
        if (Context.skillEnergyIndex < Global.Instance.SkillMax)
            return;

        Events.Dispatch(EventType.AcquireSkill);
        // Set before the ball takes flight, so that further energy changes or a click cannot yield
        // a second one meanwhile.
        Context.HaveSuperBoom = true;
        PlayOwl(OwlCasts, loop: false, OwlCastSeconds);
        PlayAddBallEffect(SkillBtn.Object.Position, LoadSkillBall);
    }

    private void LoadSkillBall()
    {
        Cannon.CancelShoot();
        Player.AddSpecialBall(SkillBallKind);
        EffectManager.Instance.CreateEffect(SkillLoadedEffect, Cannon.ballTrans[0].Position).SetAudio(SkillLoadedSound).Play();
        SkillBtn.Object.ScaleTo(0, OrbGrowSeconds);
    }

    private void PlayOwl(string clip, bool loop, float seconds)
    {
        skeleton.Play(clip, loop);
        // The older timer has to go first: a charge clip begun just before would send the owl to
        // rest after its 2 seconds, in the middle of the 2.8 second cast.
        Schedules.CancelTimer(ref owlTimer);
        owlTimer = LevelScope.AddTimer(seconds, () => skeleton.Play(OwlRests, loop: true));
    }
}
