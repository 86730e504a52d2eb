namespace Core.Cmds;

/// <summary>The look of a colour-changing ball before it changes.</summary>
public sealed class BallColorStateCmd(Ball ball) : ICommand
{
    private readonly string ballName = ball.Object.Name;
    private readonly BallSnapShoot look = ball.CreateSnapShoot();
    private readonly Sprite? sprite = ball.render.Sprite;

    public void UnDoCmd() => Ball.Find(ball, ballName)?.TakeLook(look, sprite, dispatch: true);
}
