namespace Board;

/// <summary>The small movements that make the field feel springy. They move pictures only, so no rule ever sees them.</summary>
public static class BallMotion
{
    private const string LandSound = "land";
    private const string BounceSound = "bounce";

    private const float NudgeDistance = 0.1f;
    private const float NudgeSeconds = 0.1f;

    // Balls behind the touching ones give way too, the less and the later the further off they hang.
    private const float RippleRange = 1.3f;
    private const float TouchDistance = 0.6f;
    private const float RippleSecondsPerUnit = 0.08f;

    private const float SettleSeconds = 0.4f;
    private const float ReboundSeconds = 0.12f;
    private const float PopInSeconds = 0.25f;

    private static readonly Vector2 Squashed = new(1.18f, 0.84f);
    private static readonly Vector2 Flattened = new(0.7f, 1.2f);

    /// <summary>The shot wobbles in its cell and pushes the balls around it away for a moment.</summary>
    public static void Land(Ball shot)
    {
        if (shot.cell is null)
            return;

        AudioManager.Instance.PlayAudio(LandSound);
        shot.Object.PictureScale = Squashed;
        shot.Object.ScalePictureTo(Vector2.One, SettleSeconds).Eased(Ease.OutElastic);
        Collider[] near = GameUtil.GetBallColliders(shot.Object.Position, RippleRange, out int count);
        foreach (Collider collider in near.AsSpan(0, count))
            Nudge(collider.Object, collider.Object.Position - shot.Object.Position);
        GameUtil.ReturnColliders(near);
    }

    /// <summary>A shot flattens against a side wall and springs back into shape.</summary>
    public static void Bounce(Ball shot)
    {
        AudioManager.Instance.PlayAudio(BounceSound);
        shot.Object.PictureScale = Flattened;
        shot.Object.ScalePictureTo(Vector2.One, ReboundSeconds);
    }

    public static void PopIn(Ball ball)
    {
        ball.Object.PictureScale = Vector2.Zero;
        ball.Object.ScalePictureTo(Vector2.One, PopInSeconds).Eased(Ease.OutBack);
    }

    /// <summary>Ends whatever moves the ball, and puts its picture back on it.</summary>
    public static void Stop(Ball ball)
    {
        ball.Object.StopTweens();
        (ball.Object.PictureOffset, ball.Object.PictureScale) = (Vector2.Zero, Vector2.One);
    }

    private static void Nudge(SceneObject ball, Vector2 away)
    {
        float beyondTouch = Math.Max(0, away.Length() - TouchDistance);
        float strength = NudgeDistance * Math.Max(0, 1 - beyondTouch / (RippleRange - TouchDistance / 2));
        new Sequence(ball)
            .AppendPause(beyondTouch * RippleSecondsPerUnit)
            .Append(ball.MovePictureTo(away.Unit() * strength, NudgeSeconds))
            .Append(ball.MovePictureTo(Vector2.Zero, NudgeSeconds).Eased(Ease.InOutQuad));
    }
}
