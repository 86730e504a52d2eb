namespace Presentation;

/// <summary>Fits its camera to the proportions of the screen.</summary>
public sealed class AdapterCamera : Component
{
    private const int FrameRate = 60;
    private const float TabletRatio = 1.6f;
    private const float TabletZoom = 4.5f / 5;
    private const float DesignRatio = (float)Global.OriginHeight / Global.OriginWidth;
    private const float SizePerRatio = 2.82375f;

    /// <summary>The canvas that scales with the screen's height on screens that are not taller than the design.</summary>
    public Canvas? Scaler;

    private static float Ratio => Screen.Size.Y / Screen.Size.X;

    public void CaculateScale(Camera camera)
    {
        if (Ratio > DesignRatio)
            camera.OrthographicSize = Ratio * SizePerRatio;
        else
            Scaler?.MatchHeight = 1;
    }

    protected override void OnCreated()
    {
        Camera camera = Object.Require<Camera>();
        App.TargetFrameRate = FrameRate;
        if (MathF.Round(Ratio, 2) == TabletRatio)
            camera.OrthographicSize *= TabletZoom;
        else
            CaculateScale(camera);
    }
}
