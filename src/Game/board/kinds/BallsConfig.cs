namespace Board;

/// <summary>The kind table. Level files, the shot sequence and undo records know a ball by its position here.</summary>
public sealed class BallsConfig : Component
{
    private const int FirstShiftingKind = 12;

    public List<BallKind> items = [];
    public List<BallAttachKind> attaches = [];

    private static StatisticsModule Statistics => Modules.Instance.StatisticsModule;

    public void InitConfig()
    {
        foreach ((int index, BallKind kind) in items.Index())
            kind.template.Index = index;
    }

    /// <summary>Readies the copying of every kind and attachment, which the board does by the hundred as a level opens.</summary>
    public void PrepareCopies()
    {
        foreach (BallKind kind in items)
            Scene.PrepareCopies(kind.template.Object);
        foreach (BallAttachKind attach in attaches)
            Scene.PrepareCopies(attach.template);
    }

    /// <param name="checkColor">Swaps a kind whose colour has left the board for a plain one whose colour has not.</param>
    public Ball CreateBall(int ballIndex, Vector2 postion, bool checkColor)
    {
        Ball template = GetBall(ballIndex);
        if (checkColor && template.BallColor != BallColor.NONE)
            template = GetBall(Statistics.GetBallIndex(ballIndex, template.BallColor));
        Ball ball = Scene.Copy(template, position: Global.InitPos);
        (ball.Object.Position, ball.Object.LocalScale) = (postion, MapCreator.BallSize11);
        return ball;
    }

    public SceneObject CreateAttach(Ball parent, int attachIndex) =>
        Scene.Copy(attaches[attachIndex - 1].template, parent.Object);

    /// <summary>The sprite of the first kind of that colour.</summary>
    public Sprite? GetSprite(BallColor color) => items.Find(kind => kind.template.BallColor == color)?.sprite;

    /// <summary>The template of a kind.</summary>
    public Ball GetBall(int index) => items[index].template;

    /// <summary>Plain kinds for a reward, all of one colour that is still in play.</summary>
    public int[] GetRmIndex(int count)
    {
        var kinds = new int[count];
        for (int i = 0, kind = 0; i < count; i++)
            kinds[i] = kind = Statistics.GetBallIndex(kind, GetBall(kind).BallColor);
        return kinds;
    }

    /// <summary>The template of the colour-changing kind that comes next in a cycle as long as the sequence.</summary>
    public Ball GetColorBallRm(int[] sequence, int curIndex)
    {
        // One that the launcher has recoloured carries a plain kind, which lies below the cycle.
        int place = (curIndex + 1 - FirstShiftingKind) % sequence.Length;
        return GetBall(FirstShiftingKind + (place < 0 ? place + sequence.Length : place));
    }

    protected override void OnCreated() => Object.SurvivesSceneLoads = true;
}
