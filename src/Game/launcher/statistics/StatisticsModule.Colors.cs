namespace Launcher;

// Which colours are still in play. A colour's index in the list is also the kind of its plain ball.
public sealed partial class StatisticsModule
{
    private const int ColorCount = 6;

    private static readonly int[] AllPlainKinds = [0, 1, 2, 3];

    public bool HasColorBall(BallColor color) => color == BallColor.NONE || statistics.colorCountList[(int)color - 1] > 0;

    /// <summary>A colour in play, or any colour when none is.</summary>
    public int GetRmBallIndex() => Dice.Rules.Pick(KindsInPlay());

    /// <summary>The kind itself, unless its colour has left the board.</summary>
    public int GetBallIndex(int ballIndex, BallColor color) => HasColorBall(color) ? ballIndex : GetRmBallIndex();

    public List<int> GetRmColorIndexs(int count) => [.. Enumerable.Range(0, count).Select(_ => GetRmBallIndex())];

    /// <summary>Hears of a ball that joins the board. It has nothing to do, because the colours are recounted whole.</summary>
    public void AddColorCount(BallColor color)
    {
    }

    /// <summary>The same for a ball that leaves the board.</summary>
    public void RemoveColorCount(BallColor color)
    {
    }

    /// <summary>Recounts the colours of every ball that is not waiting in the launcher.</summary>
    public void CaculateColorList()
    {
        int[] inPlay = new int[ColorCount];
        foreach (SceneObject obj in Scene.FindAllTagged(Tags.Ball).Concat(Scene.FindAllTagged(Tags.ShootBall)))
        {
            if (obj.IsAlive() && obj.Get<Ball>() is { BallColor: not BallColor.NONE } ball && !Context.IsSlotBall(ball))
                inPlay[(int)ball.BallColor - 1] = 1;
        }

        statistics.colorCountList = inPlay;
        Events.Dispatch(EventType.ColorListChange);
    }

    private int[] KindsInPlay()
    {
        int[] kinds = [.. Enumerable.Range(0, ColorCount).Where(index => statistics.colorCountList[index] > 0)];
        return kinds.Length > 0 ? kinds : AllPlainKinds;
    }
}
