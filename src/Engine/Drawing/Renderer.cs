/*
 * Walks the scene tree for each draw, turns the graphics worth showing into items with their
 * inherited transform, alpha and sorting, and paints them in the order of packed keys. Collect
 * fills three lists: the items, the keys that sort them, and the cuts that masks open. Draw then
 * sorts the keys, skips what FirstVisible finds covered, and has ChangeCut close and open masks
 * between items. These lists and the painter are shared by all the steps and the lists are emptied
 * at the end, so one draw must finish before the next begins; Capture takes the same path onto a
 * bitmap.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine;

/// <summary>
/// Draws the scene: every camera's graphics together, by sorting layer, then order, then their place in the tree.
/// </summary>
public sealed class Renderer : IDisposable
{
    private const int Unmasked = -1;
    /// <summary>
    /// One step of an 8-bit channel. An alpha of exactly 1/255 is still drawn.
    /// </summary>
    private const float Invisible = 1 / 255f;

    private readonly Painter painter = new();
    private readonly List<Item> items = [];
    private readonly List<long> order = [];
    private readonly List<Cut> cuts = [];
    private Matrix3x2 screenToCanvas;
    private int rehearsals;

    /// <summary>
    /// Draws the game into an area of the canvas, which should have the proportions of <see cref="Screen.Size"/>.
    /// </summary>
    public void Draw(SKCanvas canvas, SKRect area)
    {
        // Scales first, then moves: with an area of 375 by 667 at left 10 and top 0, screen point
        // (100, 200) lands on (60, 100).
        screenToCanvas = Matrix3x2.CreateScale(new Vector2(area.Width, area.Height) / Screen.Size)
            * Matrix3x2.CreateTranslation(area.Left, area.Top);
        Collect(Scene.Root, new(Matrix3x2.Identity, ViewOf(Layer.Default) ?? screenToCanvas, 1, 0, 0, Unmasked));
        order.Sort();

        int saved = canvas.Save();
        canvas.ClipRect(area);
        painter.Begin(canvas, area);
        if (Screen.IsWatched && painter.Rehearse(rehearsals))
            rehearsals++;
        int cut = Unmasked;
        foreach (long key in CollectionsMarshal.AsSpan(order)[FirstVisible()..])
        {
            ref Item item = ref CollectionsMarshal.AsSpan(items)[(int)key];
            // The old cut is passed before the assignment in the second argument takes effect, so
            // this moves from the last item's cut to this one's.
            ChangeCut(cut, cut = item.Place.Cut);
            Draw(item);
        }

        // Closes the masks that the last item left open, while the cuts they refer to are still
        // listed.
        ChangeCut(cut, Unmasked);
        canvas.RestoreToCount(saved);
        items.Clear();
        order.Clear();
        cuts.Clear();
    }

    /// <summary>
    /// The scene as the CPU draws it, at the design size. Not beside a window that draws with a graphics card, which holds
    /// the pictures it has drawn.
    /// </summary>
    public SKImage Capture()
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)Screen.Size.X, (int)Screen.Size.Y, SKColorType.Bgra8888));
        surface.Canvas.Clear(SKColors.Black);
        Draw(surface.Canvas, SKRect.Create(Screen.Size.X, Screen.Size.Y));
        return surface.Snapshot();
    }

    public void Dispose() => painter.Dispose();

    /// <summary>
    /// Layer sits above order, and the low 32 bits stay free for a list index. Adding 32768 makes
    /// negative orders sort first: -1 becomes 0x7FFF and 0 becomes 0x8000. An order outside the
    /// range of a short wraps around.
    /// </summary>
    internal static long SortKey(int layer, int order) => (long)layer << 48 | (long)(ushort)(order - short.MinValue) << 32;

    private Matrix3x2? ViewOf(Layer layer) => Camera.Showing(layer)?.View * screenToCanvas;

    private void Collect(SceneObject obj, Place place)
    {
        if (obj.Layer != Layer.Default)
        {
            // A layer that no camera shows drops the whole branch, children on other layers
            // included.
            if (ViewOf(obj.Layer) is not { } view)
                return;
            place.View = view;
        }

        place.World = Geometry.Placement(
            obj.LocalPosition + obj.PictureOffset, obj.LocalRotation, obj.LocalScale * obj.PictureScale)
            * place.World;
        place.Alpha *= obj.Get<Group>()?.Alpha ?? 1;
        place.Layer = obj.SortingLayer ?? place.Layer;
        place.Order = obj.SortingOrder ?? place.Order;
        if (place.Alpha < Invisible)
            return;

        foreach (Component component in obj.ComponentList)
        {
            if (component is Graphic { IsRunning: true, Color.A: >= Invisible } graphic)
            {
                // The index breaks ties in tree order and makes each key unique, so the unstable
                // sort cannot shuffle equals. Casting a key to int gives the index back.
                order.Add(SortKey(place.Layer, place.Order) | (uint)items.Count);
                items.Add(new(graphic, place));
            }
        }

        if (obj.Get<Mask>() is { IsRunning: true } mask)
        {
            // Stored while place.Cut still names the outer cut, which ChangeCut follows later. The
            // new index reaches only the children, so a mask does not cut graphics on its own
            // object.
            cuts.Add(new(mask, place));
            place.Cut = cuts.Count - 1;
        }

        foreach (SceneObject child in obj.ChildList)
        {
            if (child.Active)
                Collect(child, place);
        }
    }

    private int FirstVisible()
    {
        int first = order.Count;
        // Searches from the top down for an unmasked graphic that covers the rest. The lowest item
        // is not asked, as nothing lies beneath it, and an empty list ends at -1, which becomes 0.
        while (--first > 0)
        {
            (Graphic graphic, Place place) = items[(int)order[first]];
            painter.MoveTo(place.World, place.View, place.Alpha, null);
            if (place.Cut == Unmasked && graphic.HidesEverythingBeneath(painter))
                break;
        }

        return Math.Max(first, 0);
    }

    private void Draw(in Item item)
    {
        try
        {
            painter.MoveTo(item.Place.World, item.Place.View, item.Place.Alpha, item.Graphic.Material);
            item.Graphic.Draw(painter);
        }
        catch (Exception fault)
        {
            Log.Fault(fault, item.Graphic);
        }
    }

    // A cut is always collected after the cut around it, so the higher index is never the outer one.
    private void ChangeCut(int from, int to)
    {
        // Closes or opens one cut and recurses until both indices agree. From cut 2 to cut 1, both
        // inside cut 0: 2 ends, 0 stays open, 1 begins.
        if (from > to)
        {
            painter.MoveTo(cuts[from].Place.World, cuts[from].Place.View, 1, null);
            painter.EndCut(cuts[from].Mask);
            ChangeCut(cuts[from].Place.Cut, to);
        }
        else if (from < to)
        {
            ChangeCut(from, cuts[to].Place.Cut);
            painter.MoveTo(cuts[to].Place.World, cuts[to].Place.View, 1, null);
            painter.BeginCut(cuts[to].Mask);
        }
    }

    private record struct Place(Matrix3x2 World, Matrix3x2 View, float Alpha, int Layer, int Order, int Cut);

    private readonly record struct Item(Graphic Graphic, Place Place);

    private readonly record struct Cut(Mask Mask, Place Place);
}
