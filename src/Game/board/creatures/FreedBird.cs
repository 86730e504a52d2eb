/*
 * Plays the rescue of one bird when TargetBallBehavior calls Show. Show starts two independent
 * effects: the bird, which FlyOff animates once its effect has loaded, and the feather, which
 * SendFeather sends to the level panel. The calls share lastAudioTime, which spaces out the song.
 */
namespace Board;

/// <summary>A freed bird hovers for a moment and flies off, while its feather drifts to the goal.</summary>
public static class FreedBird
{
    /// <summary>How long a feather takes to the goal, wherever it starts.</summary>
    public const float FeatherSeconds = 3;

    private const string FeatherEffect = "MaoEffect";
    private const string ArrivalEffect = "eff_targetball_change";
    private const string SongSound = "birds";

    private const float HatchScale = 0.1f;
    private const float HoverScale = 0.8f;
    private const float ExitScale = 1.5f;
    private const float GrowSeconds = 0.5f;

    /// <summary>World units a second.</summary>
    private const float Speed = 4;

    private static readonly (float, float) HoverSeconds = (0.8f, 1.2f);

    /// <summary>How far to the side of the camera it leaves, and at most how far above or below.</summary>
    private static readonly Vector2 ExitReach = new(7, 4);

    /// <summary>
    /// Indexed by the number of the BallColor, so the order must follow that enum, and a value
    /// above 4 would throw.
    /// </summary>
    private static readonly Color[] maoColors =
        [Color.White, Color.Hex(0xFF232A), Color.Hex(0xFFEA3B), Color.Hex(0x31AFFF), Color.Hex(0x5EFF39)];

    private static double lastAudioTime;

    public static void Show(Ball ball)
    {
        SceneObject eye = MapCreator.Instance.Camera.Object;
        // The bird is placed in the camera's own space and hung on it, so its exit is measured
        // from the camera even if the view moves.
        EffectManager.Instance.CreateEffect($"Brid_{ball.BallColor.LowerName()}_Fly", eye.ToLocal(ball.Object.Position))
            .SetParent(eye)
            .OnLoadComplete(FlyOff)
            .Play();
        SendFeather(ball);
        // Birds freed close together each fly and try to send a feather, but those within the
        // interval stay silent.
        if (!Clock.HasReached(lastAudioTime + Global.Instance.DisposeAudioInterval))
            return;

        lastAudioTime = Clock.Time;
        AudioManager.Instance.PlayAudio(SongSound);
    }

    private static void FlyOff(SceneObject bird)
    {
        float side = Dice.Decoration.Pick([-1, 1]);
        // With side -1 and a draw of 0.5 the exit is (-7, 2).
        Vector2 exit = ExitReach * new Vector2(side, Dice.Decoration.Between(-1, 1));
        float seconds = MathUtil.GetDistTime(bird.LocalPosition, exit, Speed);
        (bird.LocalScale, bird.PictureScale) = (new(HatchScale), Vector2.One);
        // Growing takes 0.5 s and hovering up to 1.2 s, which leaves 2.9 s of the template's
        // FreedBirdSeconds for the way out. Join runs the last growth alongside the move.
        new Sequence(bird)
            .Append(bird.ScaleTo(HoverScale, GrowSeconds))
            .AppendPause(Dice.Decoration.Between(HoverSeconds))
            .AppendCall(() => bird.PictureScale = new(side, 1))
            .Append(bird.MoveLocalTo(exit, seconds).Eased(Ease.InOutQuad))
            .Join(bird.ScaleTo(ExitScale, seconds));
        LevelScope.OnEnd(() => EffectManager.Instance.ReturnEffect(bird));
    }

    private static void SendFeather(Ball ball)
    {
        if (UIManager.GetPanel<LevelPanel>() is not { } hud)
            return;

        Color tint = maoColors[(int)ball.BallColor];
        EffectManager.Instance.CreateEffect(FeatherEffect, ShootLine.Inst.InMainCamera(ball.Object))
            .OnLoadComplete(feather => feather.FindInChildren<SpriteRenderer>()?.Color = tint)
            .PlayTweenEffect(hud.GetMaoPos());
        // Timed, not triggered by the feather's arrival; the goal's position is asked for again
        // when the timer fires.
        LevelScope.AddTimer(FeatherSeconds, () => EffectManager.Instance.CreateEffect(ArrivalEffect, hud.GetMaoPos()).Play());
    }
}
