namespace Board;

public sealed partial class MapCreator
{
    private const string EmitterName = "Emitter";

    private const float ShortestScrollSeconds = 1;
    private const float SameHeight = 1e-4f;

    /// <summary>How far a free cell stays above the band that the recycle line holds, so that it surely is not held.</summary>
    private const float HeldClearance = 0.05f;

    // The rays that look for the lowest ball start this far below the top row, a little left of each column.
    private const float RayDepth = 100;
    private const float RayLength = 150;
    private const float RayInset = 0.1f;

    private const int BeeLeadRows = 4;
    private const float BeeHeadroom = 14;
    private const float BeeStartPixelsPerUnit = 300;

    public required Camera Camera;
    public required Scenery scenery;

    /// <summary>Travels with the camera and takes what reaches it.</summary>
    public required RecycleBalls recycleLine;

    /// <summary>Where the hive of a bee level stands.</summary>
    public required SceneObject topTrans;

    /// <summary>The height of the visible band, in rows.</summary>
    public int showLineLength = 10;

    /// <summary>World units a second.</summary>
    public float cameraSpeed = 2;

    public float firstCameraSpeed = 4;

    private bool firstScroll;
    private Vector2 originPos;
    private float maxY;
    private float cameraOffsetY;
    private SceneObject? emitter;
    private SceneObject? beeObj;
    private SceneObject? beeTopObj;

    public void InitSize()
    {
        float showLineY = cellSize.Y * showLineLength * Global.OriginOrthoSize / Camera.Main.OrthographicSize;
        (Camera.Object.Position, maxY) = (originPos, originPos.Y);
        cameraOffsetY = Object.Position.Y - originPos.Y - showLineY;
        emitter ??= WorldObjects.INST.GetObj(EmitterName);
        emitter?.SetParent(Camera.Object);
    }

    /// <summary>A bee level opens on the hive above the field.</summary>
    public void InitBeeSetting()
    {
        Camera.Object.Position = originPos + new Vector2(0, Screen.Size.Y / BeeStartPixelsPerUnit);
        maxY = originPos.Y + Global.ScalePercent * BeeHeadroom;
        Spawn(BeeTemplates.TopAddress, hive => (beeTopObj = hive).Position = topTrans.Position);
    }

    /// <summary>Where the bee of a bee level is, or none.</summary>
    public Cell? BeeCell => beeObj?.Get<Bee>()?.CurCell;

    public void SpawnBee() => Spawn(BeeTemplates.Address, bee => beeObj = bee);

    /// <summary>
    /// Scrolls until the lowest ball is in view. In a bee level the bee leads the camera instead, and the camera comes down only
    /// as far as the lowest balls need for the recycle line to leave the cells beneath them free: were it to hold all of them,
    /// no shot could land anywhere.
    /// </summary>
    public void CheckHeight()
    {
        // Balls above the world's centre need no scrolling, and count as height 0.
        if (!IsBeeLevel || firstScroll)
            MoveHeight(Math.Min(FindLowestBall() ?? 0, 0) - cameraOffsetY / 2);
        else if (SunkTowardTheLine() is > 0 and float sunk)
            MoveHeight(Camera.Object.Position.Y - sunk);
        else
            OnComplete();
    }

    /// <summary>How far the lowest ball hangs below the height at which the cells beneath it are clear of the recycle line.</summary>
    private float SunkTowardTheLine() =>
        FindLowestBall() is { } low ? recycleLine.HoldsCellsBelow(cellSize.Y) + cellSize.Y + HeldClearance - low : 0;

    /// <param name="speed">World units a second; 0 for the usual speed.</param>
    public void MoveHeight(float deepY, float speed = 0)
    {
        Vector2 start = Camera.Object.Position, end = start with { Y = Math.Min(deepY, maxY) };
        float distance = Vector2.Distance(start, end);
        if (distance < SameHeight)
        {
            OnComplete();
            return;
        }

        if (speed <= 0)
            speed = firstScroll ? firstCameraSpeed : cameraSpeed;
        Camera.Object.MoveTo(end, Math.Max(distance / speed, ShortestScrollSeconds)).Then(OnComplete);
    }

    /// <summary>A scroll has ended.</summary>
    public void OnComplete()
    {
        if (firstScroll)
        {
            if (IsBeeLevel)
                SpawnBee();
            Events.Dispatch(EventType.BallScrollFinish, true);
            firstScroll = false;
        }
        else if (!Context.BeeRunning)
        {
            Events.Dispatch(EventType.BallScrollFinish, false);
        }
    }

    public float GetBeeCameraOffset() => cellSize.Y * BeeLeadRows;

    /// <summary>Whether the target has got far enough from the camera to be followed.</summary>
    public bool CanMove(SceneObject target) => Math.Abs(target.Position.Y - Camera.Object.Position.Y) > GetBeeCameraOffset();

    /// <summary>What arrives after its level has ended goes straight back to the pool.</summary>
    private static void Spawn(string address, Action<SceneObject> place)
    {
        Action<SceneObject> arrive = place;
        LevelScope.OnEnd(() => arrive = ResManager.Instance.ReturnObject);
        ResManager.Instance.InstantiateTemplateAsync(address, obj => arrive(obj));
    }

    /// <summary>The height of the lowest ball, or none on an empty board.</summary>
    private float? FindLowestBall()
    {
        float? low = null;
        for (int column = 0; column < rowLenth; column++)
        {
            Vector2 origin = Object.Position + new Vector2(cellSize.X * column - RayInset, -RayDepth);
            if (Physics.Raycast(origin, Vector2.UnitY, RayLength, Global.BallLayerMask) is { } hit)
                low = Math.Min(low ?? float.MaxValue, hit.Collider.Object.Position.Y);
        }

        return low;
    }

    private void ResetCamera()
    {
        Camera.Object.StopTweens();
        (Camera.Object.Position, Camera.Object.PictureOffset) = (originPos, Vector2.Zero);
        ResManager.Instance.ReturnObject(beeObj.OrNone());
        ResManager.Instance.ReturnObject(beeTopObj.OrNone());
        (beeObj, beeTopObj) = (null, null);
    }
}
