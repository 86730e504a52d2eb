using SkiaSharp;

namespace Desktop;

/// <summary>A way of getting a drawn frame into the window.</summary>
internal interface IFrameTarget : IDisposable
{
    /// <summary>
    /// The canvas for the next frame, at the window's size in real pixels; none while the window cannot be drawn.
    /// </summary>
    SKCanvas? Begin(SKSizeI size);

    void Show();
}
