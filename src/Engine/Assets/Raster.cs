using SkiaSharp;

namespace Engine;

/// <summary>A drawing's pixels at a multiple of the screen's density, made on another thread where there is time.</summary>
internal sealed class Raster(Func<float, SKImage?> rasterise, float zoom)
{
    private Lazy<SKImage?>? work;
    private float density;
    private SKImage? image;

    /// <summary>
    /// Does not wait its turn for the first picture; after a change of density the old one serves until the new is ready.
    /// </summary>
    public SKImage? Image => Take(mayWait: image is null);

    /// <summary>None while the first picture is being made, unless nobody is watching the frames go by.</summary>
    public SKImage? ImageIfReady => Take(mayWait: !Screen.IsWatched);

    /// <summary>The picture can be taken without waiting; without a window nothing waits, since it is made when drawn.</summary>
    public bool IsReady => work is not { IsValueCreated: false } || !Screen.IsWatched;

    public void Prepare()
    {
        if (work is not null || density == Screen.Density)
            return;

        density = Screen.Density;
        work = new(() => rasterise(density * zoom));
        if (Screen.IsWatched)
            Backlog.Add(work);
    }

    private SKImage? Take(bool mayWait)
    {
        Prepare();
        if (work is not null && (mayWait || work.IsValueCreated))
            (image, work) = (work.Value, null);
        return image;
    }
}
