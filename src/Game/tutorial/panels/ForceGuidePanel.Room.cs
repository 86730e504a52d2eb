namespace Tutorial;

/// <summary>Where the speech, the hint and the finger go.</summary>
public sealed partial class ForceGuidePanel
{
    /// <summary>Pixels from the finger's tip to the hole's rim, and of its stroke towards the hole.</summary>
    private const float FingerGap = 4, FingerStroke = 140;

    /// <summary>The design's grid: the least room that a guide leaves at the screen's edge and around what it leaves in sight.</summary>
    private const float GridStep = 8;

    /// <summary>The sizes of the speech, largest first, down to that of the smallest words that still read well.</summary>
    private static readonly float[] SpeechScales = [1, 0.84f, 0.72f];

    /// <summary>The sides of the hole that the finger may point from, in the order of choice.</summary>
    private static readonly Vector2[] FingerSides = [-Vector2.UnitY, Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY];

    private readonly GuideRoom room = new();
    private readonly List<(SceneObject Part, Cover Kind)> hostParts = [];
    private Rect board, speechRect, juniRect;
    private float speechScale = 1;
    private Vector2 fingerSide = FingerSides[0];

    /// <summary>Takes the speech and Juni as they rest, before they slide or spring in.</summary>
    private void MeasureSpeech()
    {
        speechRect = Rect.Around(speech.LocalPosition, speech.Size);
        juniRect = new(juni.LocalPosition + juni.Rect.Min, juni.Size);
    }

    /// <summary>Notes what the panel beneath shows and what must stay in sight of it, and where the balls are.</summary>
    private void SurveyHost()
    {
        hostParts.Clear();
        BasePanel[] open = [.. Scene.FindAll<BasePanel>().Where(panel => panel != this && panel.IsOpen())];
        BasePanel? host = open.LastOrDefault(panel => panel.stastics);
        if (host is not null)
        {
            foreach (SceneObject part in host.Object.Tree())
            {
                Cover? kind = part switch
                {
                    { Name: Kit.FrameName } => Cover.Sheet,
                    _ when part.Get<Button>() is not null || part.Get<Landmark>() is not null => Cover.Control,
                    _ when part.Get<Label>() is not null => Cover.Words,
                    _ => null,
                };
                if (kind is { } known)
                    hostParts.Add((part, known));
            }
        }

        // What marks the screens beneath, such as the bar along the top, stays in sight above the panels that they open.
        hostParts.AddRange(
            from beneath in open
            where beneath != host
            from part in beneath.Object.Tree()
            where part.Get<Landmark>() is not null
            select (part, Cover.Control));

        // A ball is drawn a cell wide.
        Vector2 ball = new(MapCreator.Instance?.cellSize.X * Screen.PixelsPerUnit ?? 0);
        board = GuideRoom.Bounds(Scene.FindAll<Ball>()
            .Where(found => found.cell is not null)
            .Select(found => Rect.Around(ToPanel(found.Object, default), ball)));
    }

    /// <summary>Finds room for the speech, then for the hint, then for the finger, each clear of what came before.</summary>
    /// <param name="onlyIfMoved">Leaves them where they are while the hole, the panel beneath and the balls are where they were.</param>
    private void Arrange(bool onlyIfMoved = false)
    {
        room.Clear(Rect.Around(Object.Rect.Centre, Object.Size - new Vector2(2 * GridStep)));
        if (HoleRect() is { Size.X: > 0 } hole)
            room.Keep(Margined(hole), Cover.Hole);
        foreach ((SceneObject part, Cover kind) in hostParts.Where(host => IsInSight(host.Part)))
        {
            Rect seen = Seen(part);
            room.Keep(kind == Cover.Control ? Margined(seen) : seen, kind);
            if (kind == Cover.Sheet)
                Array.ForEach(GuideRoom.Rim(seen, Kit.FrameRoom), strip => room.Keep(strip, Cover.Rim));
        }

        room.Keep(board, Cover.Board);
        if (room.IsAsLastSurveyed() && onlyIfMoved)
            return;

        PlaceSpeech();
        if (data.ClickClose)
            PlaceHint();
        if (data.ShowFinger)
            fingerSide = GuideRoom.Best(FingerSides, side => room.Covers(FingerSweep(side), Cover.Guide), SideSteps);
    }

    /// <summary>
    /// Widens the hole over the words on its target that it would cut, rounds its corners no more than leaves them whole, and
    /// keeps it and its rim within the screen.
    /// </summary>
    private void FitHole()
    {
        shade.MostRadius = float.MaxValue;
        if (guildBtnTrans.Size == default)
            return;

        Rect opening = Rect.Around(guildBtnTrans.LocalPosition, guildBtnTrans.Size * new Vector2(data.MaskScale, data.YMaskScale));
        Rect[] words = [.. WordsOnTarget().Where(word => GuideRoom.Overlap(word, opening) > 0)];
        opening = GuideRoom.Bounds([opening, .. words.Select(Margined)]);
        Rect inside = Rect.Around(Object.Rect.Centre, Object.Size - new Vector2(2 * HoleShade.RimWidth));
        Vector2 size = Vector2.Min(opening.Size, inside.Size);
        opening = new(Vector2.Clamp(opening.Centre - size / 2, inside.Min, inside.Max - size), size);
        (guildBtnTrans.LocalPosition, guildBtnTrans.LocalScale) = (opening.Centre, opening.Size / guildBtnTrans.Size);
        foreach (Rect word in words)
            shade.MostRadius = Math.Min(shade.MostRadius, RoundestAround(opening, word));
    }

    /// <summary>The target's lines of words, each at least as tall as its letters, whatever the height of its box.</summary>
    private IEnumerable<Rect> WordsOnTarget() =>
        from part in target?.Tree() ?? []
        let line = part.Get<Label>()
        where line is { Text.Length: > 0 } && IsInSight(part)
        let box = Seen(part)
        select Rect.Around(box.Centre, Vector2.Max(box.Size, new(0, line.FontSize)));

    /// <summary>The largest radius of the opening's corners that leaves the words within it whole.</summary>
    private static float RoundestAround(Rect opening, Rect words)
    {
        Vector2 low = Vector2.Max(words.Min - opening.Min, default), high = Vector2.Max(opening.Max - words.Max, default);
        return new[] { low, high, new(low.X, high.Y), new(high.X, low.Y) }
            .Min(room => room.X + room.Y + MathF.Sqrt(2 * room.X * room.Y));
    }

    private static Rect Margined(Rect rect) => Rect.Around(rect.Centre, rect.Size + new Vector2(2 * GridStep));

    /// <summary>The hole with its rim.</summary>
    private Rect HoleRect()
    {
        Rect hole = Seen(guildBtnTrans);
        return hole.Size == default ? hole : Rect.Around(hole.Centre, hole.Size + new Vector2(2 * HoleShade.RimWidth));
    }

    private void PlaceSpeech()
    {
        float anchorY = (locate switch { Locate.Up => upTrans, Locate.Down => downTrans, _ => middleTrans }).LocalPosition.Y;
        (float Scale, float Y) best = default;
        foreach (float scale in SpeechScales)
        {
            float bottom = Math.Min(speechRect.Min.Y, juniRect.Min.Y) * scale, top = Math.Max(speechRect.Max.Y, juniRect.Max.Y) * scale;
            best = GuideRoom.Best(
                room.Heights(anchorY, bottom, top).Select(y => (Scale: scale, Y: y)),
                place => SpeechCovers(place.Scale, place.Y),
                place => Math.Abs(place.Y - anchorY));
            if (SpeechCovers(best.Scale, best.Y).Must == 0)
                break;
        }

        (speechScale, contentTrans.LocalPosition, contentTrans.LocalScale) = (best.Scale, new(0, best.Y), new(best.Scale));
        room.Keep(SpeechPart(speechRect, best.Scale, best.Y), Cover.Guide);
        room.Keep(SpeechPart(juniRect, best.Scale, best.Y), Cover.Guide);
    }

    private void PlaceHint()
    {
        Vector2 size = closeText.Object.Size * speechScale;
        Vector2 anchor = contentTrans.ToWorld((closeLocate == Locate.Up ? closeUpTrans : closeDownTrans).LocalPosition);
        Vector2 wanted = Object.ToLocal(anchor);
        Vector2 place = GuideRoom.Best(
            room.Heights(wanted.Y, -size.Y / 2, size.Y / 2).SelectMany(y => new Vector2[] { new(wanted.X, y), new(0, y) }),
            spot => room.Covers(Rect.Around(spot, size), Cover.Words),
            spot => Vector2.Distance(spot, wanted));
        (closeText.Object.LocalPosition, closeText.Object.LocalScale) = (place, new(speechScale));
        room.Keep(Rect.Around(place, size), Cover.Guide);
    }

    private (float Must, float Rather) SpeechCovers(float scale, float y)
    {
        (float must, float rather) = room.Covers(SpeechPart(speechRect, scale, y), Cover.Control);
        (float juniMust, float juniRather) = room.Covers(SpeechPart(juniRect, scale, y), Cover.Control);
        return (must + juniMust, rather + juniRather);
    }

    private static Rect SpeechPart(Rect part, float scale, float y) => new(new Vector2(0, y) + part.Min * scale, part.Size * scale);

    private float SideSteps(Vector2 side) => Array.IndexOf(FingerSides, side) * FingerStroke;

    /// <summary>Where the finger's tip rests, just off the hole's rim on that side.</summary>
    private Vector2 FingerTip(Vector2 side)
    {
        Rect hole = HoleRect();
        return hole.Centre + side * (Vector2.Dot(Vector2.Abs(side), hole.Size / 2) + FingerGap);
    }

    /// <summary>The finger points from its side at the hole; it is drawn pointing up.</summary>
    private static float FingerTurn(Vector2 side) => (-side).Angle() - 90;

    /// <summary>All that the finger passes over on its stroke.</summary>
    private Rect FingerSweep(Vector2 side)
    {
        Vector2 tip = FingerTip(side);
        Matrix3x2 turn = Geometry.Placement(default, FingerTurn(side), Vector2.One);
        Rect drawn = finger.Rect;
        Rect rest = GuideRoom.Bounds([.. GuideRoom.Corners(drawn).Select(corner => tip + Vector2.Transform(corner, turn))]);
        return GuideRoom.Bounds([rest, rest with { Min = rest.Min + side * FingerStroke }]);
    }

    private static bool IsInSight(SceneObject part)
    {
        for (SceneObject? holder = part; holder is not null; holder = holder.Parent)
        {
            if (!holder.Active || holder.Get<Group>() is { Alpha: <= 0 })
                return false;
        }

        return true;
    }

    /// <summary>An object's rectangle in this panel's space, through whichever camera shows it.</summary>
    private Rect Seen(SceneObject obj) => GuideRoom.Bounds([.. GuideRoom.Corners(obj.Rect).Select(corner => ToPanel(obj, corner))]);

    private Vector2 ToPanel(SceneObject obj, Vector2 localPoint)
    {
        Vector2 world = obj.ToWorld(localPoint);
        Camera? eye = Camera.Showing(obj);
        Camera main = Camera.Main;
        return Object.ToLocal(eye is null || eye == main ? world : main.ScreenToWorld(eye.WorldToScreen(world)));
    }
}
