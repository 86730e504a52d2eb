namespace Presentation;

/// <summary>Grows a background with the main camera's view.</summary>
public sealed class BackGroundAdapter : Component
{
    protected override void OnFirstFrame() => Object.LocalScale *= Camera.Main.OrthographicSize / Global.OriginOrthoSize;
}
