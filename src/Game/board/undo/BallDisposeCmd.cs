namespace Core.Cmds;

/// <summary>A ball that has left the board, with all that is needed to make it again.</summary>
public class BallDisposeCmd(Ball ball) : ICommand
{
    private readonly SceneObject? parent = ball.cell?.Object ?? ball.BeforeDesposeParent;
    private readonly int ballIndex = ball.Index;

    /// <summary>Thawed ice is plain, although it may bear the kind of the bird or worm that melted it.</summary>
    private readonly int modelIndex =
        ball is { BallType: BallType.SIMPLE, BallColor: not BallColor.NONE } ? (int)ball.BallColor - 1 : ball.Index;

    private readonly int rowX = ball.RowX;
    private readonly bool isLock = ball.IsLock;
    private readonly string name = ball.Object.Name;
    private readonly string tag = ball.Object.Tag;
    private readonly int attachId = ball.attach?.Id ?? 0;

    /// <summary>The recorded ball, or the one that a newer record has made in its place.</summary>
    protected Ball? Survivor => Ball.Find(ball, name);

    public virtual void UnDoCmd() => BallMotion.PopIn(Recreate(parent));

    protected Ball Recreate(SceneObject? cell)
    {
        Ball copy = GameUtil.CreateRepealBall(modelIndex, rowX, cell, isLock, name);
        (copy.Index, copy.Object.Tag) = (ballIndex, tag);
        copy.SetAttach(attachId);
        return copy;
    }
}
