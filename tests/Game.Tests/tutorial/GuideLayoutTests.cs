/*
 * Checks that tutorial guides do not hide what the player needs to see. One test plays through the
 * early levels under a `Watcher`, which measures the open guide after every step by comparing
 * screen rectangles and collects faults as sentences. The other compares rendered pictures, with a
 * part hidden and then shown, to find the pixels that the part really changes. Both also assert
 * that something was there to measure, so an absent guide cannot pass as a good one.
 */
using SkiaSharp;

namespace Tests;

public sealed class GuideLayoutTests
{
    private const int LastForcedGuideLevel = 9;

    /// <summary>Overlaps smaller than this are edges that touch.</summary>
    private const float Touching = 1;

    /// <summary>A ball is drawn about a cell wide.</summary>
    private const float BallWidth = 0.5f * Screen.PixelsPerUnit;

    [Theory]
    [InlineData(LanguageType.EN)]
    [InlineData(LanguageType.CN)]
    public void AGuideLeavesItsTargetAndThePanelsTitleAndButtonsInSightAndJuniIsNeverThereTwice(LanguageType language) =>
        Isolated.Run(() =>
    {
        using var data = new TempFolder();
        using var game = new Watcher(new(data.Path) { Seed = 1, Language = language, RunType = RunType.Release });

        // All measuring happens in `Watcher.Step` while this plays, so both sets are complete only
        // once it returns.
        new Traveller(game, seed: 1).PlayUntilWon(LastForcedGuideLevel);

        int[] forced =
        [
            GuideText.Goal, GuideText.Swap, GuideText.StarBox, GuideText.StarBoxPreview, GuideText.NextLevel, GuideText.Birds,
            GuideText.Streak, GuideText.PowerTargets, GuideText.PowerGift, GuideText.PowerShot, GuideText.Quests,
            GuideText.QuestList, GuideText.ReadyTool, GuideText.BombTool, GuideText.Bounce, GuideText.Bee,
        ];
        // The faults are joined into the failure message, so one run reports them all.
        Assert.True(game.Faults.Count == 0, string.Join("\n", game.Faults));
        // Without this, a guide that never appeared would leave no fault and pass unnoticed. The
        // texts are looked up in the language of the run, as the watcher records them.
        Assert.All(forced, id => Assert.Contains(LanUtil.GetLanStr(id), game.Watched));
    });

    [Fact]
    public void TheHintAtTheButtonOfTheRightHandEdgeKeepsItsHaloOnTheScreenAndItsFingerOffJuni() => Isolated.Run(() =>
    {
        using TestGame level = Play.Level(new LevelSketch("RGB", "R R . . . . . . G B Y") { Number = 20 });
        SceneObject pointer = level.WaitForPanel<PromptPanel>().effPos;
        level.Wait(0.2f);
        SceneObject finger = pointer.FindInChildren<SpriteRenderer>()!.Object;
        SceneObject juni = Scene.FindAll<Girl>().Single().Object;

        // Each call leaves its part shown again, so the second picture is taken with the finger in
        // place.
        bool[] fingerDrawn = Drawn(finger), juniDrawn = Drawn(juni);
        // Two empty masks would never meet, so both parts must first be seen to draw something.
        Assert.Contains(true, fingerDrawn);
        Assert.Contains(true, juniDrawn);
        Assert.DoesNotContain(true, fingerDrawn.Zip(juniDrawn, (one, other) => one && other));

        // The halo grows and fades again and again; it is watched through one of its swells.
        finger.Active = false;
        // Counts halo pixels over all frames. A halo that never showed would pass the edge check
        // every time, which the last assertion rules out.
        int seen = 0;
        for (int frame = 0; frame < 12; frame++)
        {
            bool[] halo = Drawn(pointer.FindInChildren<ParticleEmitter>()!);
            seen += halo.Count(pixel => pixel);
            Assert.False(Edges().Any(pixel => halo[pixel]), "the halo runs off the screen");
            // Twelve frames of 0.06 seconds cover about 0.7 seconds.
            level.Wait(0.06f);
        }

        Assert.NotEqual(0, seen);
    });

    /// <summary>The pixels that change when the part is shown.</summary>
    private static bool[] Drawn(SceneObject part) => Drawn(shown => part.Active = shown);

    /// <summary>
    /// Hides the graphic by its alpha alone, so its object stays active, and then gives it back its
    /// own colour.
    /// </summary>
    private static bool[] Drawn(Graphic graphic)
    {
        Color color = graphic.Color;
        return Drawn(shown => graphic.Color = shown ? color : color.WithAlpha(0));
    }

    /// <summary>
    /// Renders twice, without and with the part, and marks the pixels that differ. No time passes
    /// between the two, so the difference comes from the part, and what lies hidden behind
    /// something else does not count. `show(true)` comes last so that the part is left visible.
    /// </summary>
    private static bool[] Drawn(Action<bool> show)
    {
        using var renderer = new Renderer();
        show(false);
        using SKImage without = renderer.Capture();
        show(true);
        using SKImage with = renderer.Capture();
        using SKPixmap before = without.PeekPixels(), after = with.PeekPixels();
        // A pixel is read as one 32-bit value, so a change in any channel counts. Pixels are
        // numbered row by row, x + y * width, which `Edges` relies on.
        ReadOnlySpan<uint> one = before.GetPixelSpan<uint>(), other = after.GetPixelSpan<uint>();
        bool[] changed = new bool[one.Length];
        for (int pixel = 0; pixel < one.Length; pixel++)
            changed[pixel] = one[pixel] != other[pixel];
        return changed;
    }

    /// <summary>The pixels along the screen's edges.</summary>
    private static IEnumerable<int> Edges()
    {
        (int width, int height) = ((int)Screen.Size.X, (int)Screen.Size.Y);
        // Bottom, right, top and left follow in turn. On a screen 4 wide and 3 high that gives 8
        // to 11, then 3, 7, 11, then 0 to 3, then 0, 4, 8. Corners come up twice, which does not
        // matter to a search for any hit.
        for (int x = 0; x < width; x++)
            yield return x + (height - 1) * width;
        for (int y = 0; y < height; y++)
            yield return width - 1 + y * width;
        for (int x = 0; x < width; x++)
            yield return x;
        for (int y = 0; y < height; y++)
            yield return y * width;
    }

    /// <summary>Measures every guide on screen, in every step, against what it must leave in sight.</summary>
    private sealed class Watcher(HostOptions options) : Driver(options)
    {
        /// <summary>
        /// The texts of the guides measured so far, by which the test knows that each one appeared.
        /// </summary>
        public HashSet<string> Watched { get; } = [];

        /// <summary>
        /// A guide stays up for many steps, and a set keeps its repeated fault as one entry.
        /// </summary>
        public SortedSet<string> Faults { get; } = [];

        /// <summary>
        /// Where the target was when a guide was last measured. An equal position the next time
        /// means that it has come to rest.
        /// </summary>
        private Vector2? lastTarget;

        public override void Step()
        {
            // The game moves first, so the measuring sees the state that the step has produced.
            base.Step();
            List<BasePanel> shown = Panels.Shown;
            bool isStoodIn = shown.Exists(panel => panel is ForceGuidePanel or ImageGuidePanel or VideoGuidePanel or FailPanel or SuccessPanel);
            foreach (Girl girl in Scene.FindAll<Girl>())
            {
                // The figure must run exactly when no panel stands in for it, so equal values are
                // the fault: running beside such a panel, or still stopped after it has gone.
                if (girl.Object.Require<Skeleton>().IsRunning == isStoodIn)
                    Faults.Add(isStoodIn ? "Juni stands beside the cannon as well as on a panel" : "Juni has not come back");
            }

            // Only the last open panel counts. If that is no guide, there is nothing to measure in
            // this step.
            if (shown.LastOrDefault(panel => panel.IsOpen()) is not ({ } guide and (ForceGuidePanel or ImageGuidePanel)))
                return;

            // The screen that the guide lies on. The prompt panel is skipped, since it would
            // otherwise be taken for that screen.
            BasePanel? host = shown.LastOrDefault(panel => panel != guide && panel.IsOpen() && panel is not PromptPanel);
            (string Name, SceneObject Part)[] parts = guide switch
            {
                ForceGuidePanel forced =>
                    [("the speech", forced.contentTrans.Child("Speech")!), ("the hint", forced.closeText.Object), ("the finger", forced.finger)],
                ImageGuidePanel picture => [("the hint", picture.eventBack.Child("TapHint")!)],
                _ => [],
            };
            string text = guide is ForceGuidePanel words ? words.text.Text : ((ImageGuidePanel)guide).content.Text;
            Watched.Add(text);

            List<(string Name, Rect Rect)> mustSee = [.. KeptInSight(host), .. TopBars(shown, guide)];
            // A guide without a hole has a hole of size zero and no target to keep in sight.
            if (guide is ForceGuidePanel { guildBtnTrans: var hole } && hole.Size != default)
                mustSee.Add(("the target", OnScreen(hole)));
            if (guide is ForceGuidePanel shaded)
                MeasureHole(shaded, text);
            foreach ((string name, SceneObject part) in parts.Where(part => IsShown(part.Part)))
            {
                Rect rect = OnScreen(part);

                // A label's box may be lower than its letters, so words are measured by `Line`.
                if (part.Get<Label>() is not null)
                    rect = Line(part);
                // The hint is also kept off the balls, other words and the sheet's rim. A picture
                // guide brings its own sheet, while for a forced guide it is the panel beneath.
                // The speech and the finger need only clear what must be seen.
                IEnumerable<(string Name, Rect Rect)> covered =
                    name == "the hint" ? [.. mustSee, .. Balls(), .. WordsAndRims(guide is ImageGuidePanel ? guide : host, part)] : mustSee;
                // The overlap is an area in square pixels, so `Touching` lets shared edges pass.
                foreach ((string what, Rect _) in covered.Where(thing => Overlap(rect, thing.Rect) > Touching))
                    Faults.Add($"In \"{text}\", {name} covers {what}");
            }
        }

        /// <summary>
        /// The hole and its rim lie within the screen, and take in whole any words on the target that they reach; nothing is
        /// drawn above the shade but the target under the hole, or the balls that a guide without a hole lifts out of it.
        /// </summary>
        private void MeasureHole(ForceGuidePanel guide, string text)
        {
            Rect opening = OnScreen(guide.guildBtnTrans);
            bool hasHole = opening.Size != default;
            Rect rim = Rect.Around(opening.Centre, opening.Size + new Vector2(2 * HoleShade.RimWidth));
            // The rim adds its width on both sides. A corner at x -3 makes the minimum with zero
            // differ from zero, and one beyond the screen's size does the same to the maximum.
            if (hasHole && (Vector2.Min(rim.Min, default) != default || Vector2.Max(rim.Max, Screen.Size) != Screen.Size))
                Faults.Add($"In \"{text}\", the hole's rim runs off the screen");

            // The hole follows its target from one frame to the next, so it is measured against one that has come to rest.
            Vector2? at = guide.Target?.Position;
            // The first step with a new target normally counts as moving, so its words are judged
            // from the next step on.
            bool isAtRest = at == lastTarget;
            lastTarget = at;
            foreach (SceneObject part in guide.Target?.Tree() ?? [])
            {
                // Words wholly outside the hole are fine, and so are words wholly inside; only
                // those it reaches in part are cut. `sized: false` admits labels whose box has no
                // size, because `Line` still gives them their font's height.
                if (hasHole && isAtRest && part.Get<Label>() is { Text.Length: > 0 } line && IsShown(part, sized: false)
                    && Overlap(Line(part), opening) > 0 && !IsWithin(Line(part), opening, guide.shade.Radius))
                    Faults.Add($"In \"{text}\", the hole cuts \"{line.Text}\"");
            }

            (int, int) shade = DrawnAt(guide.shade.Object);
            foreach (Ball ball in Scene.FindAll<Ball>())
            {
                // Without a hole, balls in a cell may be lifted above the shade. Balls of the
                // launcher have no cell and get no such exception.
                bool isPointedAt = !hasHole && ball.cell is not null;
                // Tuples compare by layer first and by order only within a layer, so (1, 0) lies
                // above (0, 99).
                if (ball.Object.ActiveInHierarchy && !isPointedAt && DrawnAt(ball.Object).CompareTo(shade) > 0)
                    Faults.Add($"In \"{text}\", {(ball.cell is null ? "a ball of the launcher" : "a ball")} is drawn above the shade");
            }
        }

        /// <summary>Whether the rectangle lies in the rounded one, corners and all.</summary>
        private static bool IsWithin(Rect inner, Rect outer, float radius)
        {
            // The core is the outer rectangle drawn in by the radius, and a corner may lie at most
            // the radius, plus the tolerance, from it. With 100 by 60 and radius 10, the corner
            // (3, 3) is 9.9 from (10, 10) and passes, while (2, 2) is 11.3 away and fails,
            // although both lie in the plain rectangle.
            Rect core = Rect.Around(outer.Centre, outer.Size - new Vector2(2 * radius));
            Vector2[] corners = [inner.Min, inner.Max, new(inner.Min.X, inner.Max.Y), new(inner.Max.X, inner.Min.Y)];
            return corners.All(corner => outer.Contains(corner)
                && Vector2.Distance(corner, Vector2.Clamp(corner, core.Min, core.Max)) <= radius + Touching);
        }

        /// <summary>The sorting layer and order that a part is drawn with, which it takes from the nearest holder that sets them.</summary>
        private static (int Layer, int Order) DrawnAt(SceneObject part)
        {
            int? layer = null, order = null;
            // Layer and order are looked up separately, and a value once found is kept. A part
            // with order 3 and no layer, under a parent with layer 2 and order 7, gives (2, 3).
            for (SceneObject? holder = part; holder is not null; holder = holder.Parent)
                (layer, order) = (layer ?? holder.SortingLayer, order ?? holder.SortingOrder);
            return (layer ?? 0, order ?? 0);
        }

        /// <summary>The bars along the top of the screens beneath, which stay in sight above what they open.</summary>
        private static IEnumerable<(string, Rect)> TopBars(List<BasePanel> shown, BasePanel guide) =>
            from panel in shown
            where panel != guide && panel.IsOpen()
            from part in panel.Object.Tree()
            where part.Name == "TopBar" && part.Size != default && IsShown(part)
            select ($"the top bar of {panel.GetPanelType()}", OnScreen(part));

        /// <summary>
        /// Buttons and the two named decorations must stay in sight. Without a host the result is
        /// empty.
        /// </summary>
        private static IEnumerable<(string, Rect)> KeptInSight(BasePanel? host) =>
            from part in host?.Object.Tree() ?? []
            where IsShown(part) && (part.Get<Button>() is not null || part.Name is "Ribbon" or "Plank")
            select (part.Get<Button>() is null ? $"the {part.Name} of {host!.GetPanelType()}" : part.Name, OnScreen(part));

        /// <summary>The words on the sheet that a hint lies on, but its own, and the sheet's rim, within which its room ends.</summary>
        private static IEnumerable<(string, Rect)> WordsAndRims(BasePanel? sheet, SceneObject hint)
        {
            foreach (SceneObject part in (sheet?.Object.Tree() ?? []).Where(part => part != hint && IsShown(part)))
            {
                if (part.Get<Label>() is { Text.Length: > 0 } label)
                    yield return ($"\"{label.Text}\"", Line(part));
                // Parts other than the frame give only their words; the frame also gives four
                // strips for its rim.
                if (part.Name != Kit.FrameName)
                    continue;

                // On the screen, y grows downwards.
                (Rect frame, Insets room) = (OnScreen(part), Kit.FrameRoom);
                Vector2 inner = frame.Size - new Vector2(room.Left + room.Right, room.Top + room.Bottom);
                // The room inside the rim. A frame at (10, 20) of 200 by 100 with room 5 left, 5
                // right, 8 top and 6 bottom gives (15, 28) to (205, 114). The right strip then
                // starts at x 205 and the bottom one at y 114.
                Rect within = new(frame.Min + new Vector2(room.Left, room.Top), inner);
                yield return ("the rim of the sheet", new(frame.Min, new(room.Left, frame.Size.Y)));
                yield return ("the rim of the sheet", new(new(within.Max.X, frame.Min.Y), new(room.Right, frame.Size.Y)));
                yield return ("the rim of the sheet", new(frame.Min, new(frame.Size.X, room.Top)));
                yield return ("the rim of the sheet", new(new(frame.Min.X, within.Max.Y), new(frame.Size.X, room.Bottom)));
            }
        }

        /// <summary>
        /// Only balls in a cell count, each as a square of `BallWidth` around its centre on the
        /// screen.
        /// </summary>
        private static IEnumerable<(string, Rect)> Balls() =>
            from ball in Scene.FindAll<Ball>()
            where ball.cell is not null
            select ("a ball", Rect.Around(Widgets.CentreOf(ball.Object), new(BallWidth)));

        /// <summary>A line of words is at least as tall as its letters, whatever the size of its box.</summary>
        private static Rect Line(SceneObject part)
        {
            Rect rect = OnScreen(part);
            // Only the height is raised, as the other vector has width 0. A box of 120 by 0 with
            // font size 30 becomes 120 by 30 around the same centre.
            return Rect.Around(rect.Centre, Vector2.Max(rect.Size, new(0, part.Require<Label>().FontSize)));
        }

        private static bool IsShown(SceneObject part, bool sized = true)
        {
            // A group that is faded out hides everything beneath it although the parts stay
            // active, so all holders up to the root are asked.
            for (SceneObject? holder = part; holder is not null; holder = holder.Parent)
            {
                if (holder.Get<Group>() is { Alpha: <= 0 })
                    return false;
            }

            return part.ActiveInHierarchy && (part.Size != default || !sized);
        }

        private static Rect OnScreen(SceneObject obj)
        {
            // The object must be shown by some camera, since its rectangle is converted with that
            // camera's view.
            Camera eye = Camera.Showing(obj)!;
            Rect own = obj.Rect;
            Vector2[] corners = [.. new[] { own.Min, own.Max, new(own.Min.X, own.Max.Y), new(own.Max.X, own.Min.Y) }
                .Select(corner => eye.WorldToScreen(obj.ToWorld(corner)))];
            // Turning or flipping can change which corner is the lowest, so the smallest upright
            // box around all four converted corners is taken.
            Vector2 min = corners.Aggregate(Vector2.Min), max = corners.Aggregate(Vector2.Max);
            return new(min, max - min);
        }

        private static float Overlap(Rect a, Rect b)
        {
            Vector2 size = Vector2.Min(a.Max, b.Max) - Vector2.Max(a.Min, b.Min);
            // Both sides must be positive, because two negative ones would multiply to a false
            // area. From (0, 0) to (10, 10) against (8, 5) to (20, 20) leaves 2 by 5, which is 10.
            return size.X > 0 && size.Y > 0 ? size.X * size.Y : 0;
        }
    }
}
