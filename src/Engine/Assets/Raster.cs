using SkiaSharp;

namespace Engine;

/// <summary>A drawing's pixels at a multiple of the screen's density, made on another thread where there is time.</summary>
/// <param name="rasterise">Sets aside the pixels for a density, and answers the work of drawing them.</param>
internal sealed class Raster(Func<float, Func<SKImage?>> rasterise, float zoom)
{
    private Lazy<SKImage?>? work;
    private float density;
    private SKImage? image;

    /// <summary>The card has been offered the picture: it holds it, or it could not take it.</summary>
    private bool isOnCard;

    /// <summary>
    /// Does not wait its turn for the first picture; after a change of density the old one serves until the new is ready.
    /// </summary>
    public SKImage? Image => Take(mayWait: image is null, isShrunk: false);

    /// <summary>None while the first picture is being made, unless nobody is watching the frames go by.</summary>
    public SKImage? ImageIfReady => Take(mayWait: !Screen.IsWatched, isShrunk: false);

    /// <summary>Like <see cref="Image"/>; a picture that the card is first given shrunk gets its smaller copies at once.</summary>
    public SKImage? ImageShrunkBy(bool isShrunk) => Take(mayWait: image is null, isShrunk);

    /// <summary>The picture can be taken without waiting; without a window nothing waits, since it is made when drawn.</summary>
    public bool IsReady => work is not { IsValueCreated: false } || !Screen.IsWatched;

    public void Prepare()
    {
        if (work is not null || density == Screen.Density)
            return;

        density = Screen.Density;
        work = new(rasterise(density * zoom));
        if (Screen.IsWatched)
            Backlog.Add(work);
    }

    private SKImage? Take(bool mayWait, bool isShrunk)
    {
        Prepare();
        if (work is not null && (mayWait || work.IsValueCreated))
        {
            if (isOnCard)
                Card.LetGo(image!);
            (image, work, isOnCard) = (work.Value, null, false);
        }

        if (!isOnCard && image is not null && Card.Current is not null)
            (image, isOnCard) = (Card.Move(this, image, isShrunk), true);
        return image;
    }
}
