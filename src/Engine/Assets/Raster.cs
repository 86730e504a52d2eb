using SkiaSharp;

namespace Engine;

/// <summary>A drawing's pixels at a multiple of the screen's density, made on another thread where there is time.</summary>
/// <param name="rasterise">Sets aside the pixels for a density, and answers the work of drawing them.</param>
internal sealed class Raster(Func<float, Func<SKImage?>> rasterise, float zoom)
{
    /// <summary>
    /// Pictures moved onto the graphics card. One may be let go of only on the thread that draws, so each is kept here until
    /// its raster is gone.
    /// </summary>
    private static readonly List<(WeakReference<Raster> Owner, SKImage Picture)> OnCard = [];

    private static int sweptAtCollection;

    private Lazy<SKImage?>? work;
    private float density;
    private SKImage? image;

    /// <summary>The card has been offered the picture: it holds it, or it could not take it.</summary>
    private bool isOnCard;

    /// <summary>The graphics card that the frame is being drawn with, if any; set by the painter for each frame.</summary>
    public static GRContext? Card { get; set; }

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

    /// <summary>Lets go of the pictures on the card whose rasters the collector has taken. On the thread that draws.</summary>
    public static void SweepCard()
    {
        int collection = GC.CollectionCount(0);
        if (collection == sweptAtCollection)
            return;

        sweptAtCollection = collection;
        OnCard.RemoveAll(static held => !held.Owner.TryGetTarget(out _) && LetGo(held.Picture));
    }

    public void Prepare()
    {
        if (work is not null || density == Screen.Density)
            return;

        density = Screen.Density;
        work = new(rasterise(density * zoom));
        if (Screen.IsWatched)
            Backlog.Add(work);
    }

    private static bool LetGo(SKImage picture)
    {
        picture.Dispose();
        return true;
    }

    private SKImage? Take(bool mayWait, bool isShrunk)
    {
        Prepare();
        if (work is not null && (mayWait || work.IsValueCreated))
        {
            if (isOnCard)
                OnCard.RemoveAll(held => held.Picture == image && LetGo(held.Picture));
            (image, work, isOnCard) = (work.Value, null, false);
        }

        if (!isOnCard && image is not null && Card is { } card)
            MoveToCard(card, isShrunk);
        return image;
    }

    // Drawn with the card, the picture is copied to the card's memory, which a driver that draws with the processor keeps
    // in the process's: it is not kept twice.
    private void MoveToCard(GRContext card, bool withSmallerCopies)
    {
        isOnCard = true;
        if (image!.ToTextureImage(card, withSmallerCopies) is not { } moved)
            return;

        image.Dispose();
        image = moved;
        OnCard.Add((new(this), moved));
    }
}
