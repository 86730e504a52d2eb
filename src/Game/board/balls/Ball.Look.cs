namespace Board;

public sealed partial class Ball
{
    public SpriteRenderer GetRender() => render;

    /// <summary>Draws the ball, with all that it carries, at the depth of a launcher slot.</summary>
    public void SetSortingLayer(int slot) => Object.SortingLayer = Global.SortingIDs[slot];

    public BallSnapShoot CreateSnapShoot() => new(Index, DisposeTime, BallType, destoryEffName, BallColor, lineType);

    /// <summary>Becomes a plain ball with a frozen look.</summary>
    public void ChangeColor(BallSnapShoot look)
    {
        (BallType, DisposeTime) = (BallType.SIMPLE, look.DisposeTime);
        TakeLook(look, MapCreator.Instance.config.GetSprite(look.BallColor), dispatch: true);
    }

    /// <summary>Takes another ball's look and keeps its own type.</summary>
    public void ChangeColorRm(Ball model, bool dispatch) => TakeLook(model.CreateSnapShoot(), model.render.Sprite, dispatch);

    internal void TakeLook(BallSnapShoot look, Sprite? sprite, bool dispatch)
    {
        BallColor oldColor = BallColor;
        (Index, BallColor, lineType, destoryEffName) = (look.ballIndex, look.BallColor, look.lineType, look.destoryEffName);
        CreateBehavior();
        (render.Sprite, TriggerBall) = (sprite, null);
        if (dispatch)
            Events.Dispatch(EventType.BallColorChange, Context.ColorEvent with { Value1 = oldColor, Value2 = BallColor });
    }
}
