using SkiaSharp;

namespace Engine;

/// <summary>
/// Pictures moved onto the graphics card. Drawn with the card, a picture in the process's memory is copied to the card's, which
/// a driver that draws with the processor keeps in the process's too: moved, it is not kept twice. One may be let go of only
/// on the thread that draws, so each is held here until what shows it is gone.
/// </summary>
internal static class Card
{
    private static readonly List<(WeakReference<object> Owner, SKImage Picture)> Held = [];

    private static int sweptAtCollection;

    /// <summary>The graphics card that the frame is being drawn with, if any; set by the painter for each frame.</summary>
    public static GRContext? Current { get; private set; }

    /// <summary>
    /// Moves the picture onto the card and lets go of it: answers its copy there, held until the owner is collected. Without a
    /// card, or if the card cannot take it, answers the picture itself.
    /// </summary>
    public static SKImage Move(object owner, SKImage picture, bool withSmallerCopies)
    {
        if (Current is not { } card || picture.ToTextureImage(card, withSmallerCopies) is not { } moved)
            return picture;

        picture.Dispose();
        Held.Add((new(owner), moved));
        return moved;
    }

    /// <summary>Lets go of a picture that <see cref="Move"/> answered, before its owner goes. On the thread that draws.</summary>
    public static void LetGo(SKImage moved) => Held.RemoveAll(held => held.Picture == moved && Dispose(held.Picture));

    /// <summary>Begins a frame, and lets go of the pictures whose owners the collector has taken. On the thread that draws.</summary>
    internal static void Begin(GRContext? card)
    {
        Current = card;
        int collection = GC.CollectionCount(0);
        if (card is null || collection == sweptAtCollection)
            return;

        sweptAtCollection = collection;
        Held.RemoveAll(static held => !held.Owner.TryGetTarget(out _) && Dispose(held.Picture));
    }

    private static bool Dispose(SKImage picture)
    {
        picture.Dispose();
        return true;
    }
}
