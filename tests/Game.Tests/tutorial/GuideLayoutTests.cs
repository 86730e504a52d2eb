namespace Tests;

public sealed class GuideLayoutTests
{
    private const int LastForcedGuideLevel = 9;

    /// <summary>Overlaps smaller than this are edges that touch.</summary>
    private const float Touching = 1;

    /// <summary>A ball is drawn about a cell wide.</summary>
    private const float BallWidth = 0.5f * Screen.PixelsPerUnit;

    [Fact]
    public void AGuideLeavesItsTargetAndThePanelsTitleAndButtonsInSightAndJuniIsNeverThereTwice() => Isolated.Run(() =>
    {
        using var data = new TempFolder();
        using var game = new Watcher(new(data.Path) { Seed = 1, Language = LanguageType.EN, RunType = RunType.Release });

        new Traveller(game, seed: 1).PlayUntilWon(LastForcedGuideLevel);

        int[] forced =
        [
            GuideText.Goal, GuideText.Swap, GuideText.StarBox, GuideText.StarBoxPreview, GuideText.NextLevel, GuideText.Birds,
            GuideText.Streak, GuideText.PowerTargets, GuideText.PowerGift, GuideText.PowerShot, GuideText.Quests,
            GuideText.QuestList, GuideText.ReadyTool, GuideText.BombTool, GuideText.Bounce, GuideText.Bee,
        ];
        Assert.True(game.Faults.Count == 0, string.Join("\n", game.Faults));
        Assert.All(forced, id => Assert.Contains(LanUtil.GetLanStr(id), game.Watched));
    });

    /// <summary>Measures every guide on screen, in every step, against what it must leave in sight.</summary>
    private sealed class Watcher(HostOptions options) : Driver(options)
    {
        public HashSet<string> Watched { get; } = [];

        public SortedSet<string> Faults { get; } = [];

        public override void Step()
        {
            base.Step();
            List<BasePanel> shown = Panels.Shown;
            bool isStoodIn = shown.Exists(panel => panel is ForceGuidePanel or ImageGuidePanel or VideoGuidePanel or FailPanel or SuccessPanel);
            foreach (Girl girl in Scene.FindAll<Girl>())
            {
                if (girl.Object.Require<Skeleton>().IsRunning == isStoodIn)
                    Faults.Add(isStoodIn ? "Juni stands beside the cannon as well as on a panel" : "Juni has not come back");
            }

            if (shown.LastOrDefault(panel => panel.IsOpen()) is not ({ } guide and (ForceGuidePanel or ImageGuidePanel)))
                return;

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

            List<(string Name, Rect Rect)> mustSee = [.. KeptInSight(host)];
            if (guide is ForceGuidePanel { guildBtnTrans: var hole } && hole.Size != default)
                mustSee.Add(("the target", OnScreen(hole)));
            foreach ((string name, SceneObject part) in parts.Where(part => IsShown(part.Part)))
            {
                Rect rect = OnScreen(part);

                // A line of words is at least as tall as its letters, whatever the size of its box.
                if (part.Get<Label>() is { } line)
                    rect = Rect.Around(rect.Centre, Vector2.Max(rect.Size, new(0, line.FontSize)));
                IEnumerable<(string Name, Rect Rect)> covered = name == "the hint" ? mustSee.Concat(Balls()) : mustSee;
                foreach ((string what, Rect _) in covered.Where(thing => Overlap(rect, thing.Rect) > Touching))
                    Faults.Add($"In \"{text}\", {name} covers {what}");
            }
        }

        private static IEnumerable<(string, Rect)> KeptInSight(BasePanel? host) =>
            from part in host?.Object.Tree() ?? []
            where IsShown(part) && (part.Get<Button>() is not null || part.Name is "Ribbon" or "Plank")
            select (part.Get<Button>() is null ? $"the {part.Name} of {host!.GetPanelType()}" : part.Name, OnScreen(part));

        private static IEnumerable<(string, Rect)> Balls() =>
            from ball in Scene.FindAll<Ball>()
            where ball.cell is not null
            select ("a ball", Rect.Around(Widgets.CentreOf(ball.Object), new(BallWidth)));

        private static bool IsShown(SceneObject part)
        {
            for (SceneObject? holder = part; holder is not null; holder = holder.Parent)
            {
                if (holder.Get<Group>() is { Alpha: <= 0 })
                    return false;
            }

            return part.ActiveInHierarchy && part.Size != default;
        }

        private static Rect OnScreen(SceneObject obj)
        {
            Camera eye = Camera.Showing(obj)!;
            Rect own = obj.Rect;
            Vector2[] corners = [.. new[] { own.Min, own.Max, new(own.Min.X, own.Max.Y), new(own.Max.X, own.Min.Y) }
                .Select(corner => eye.WorldToScreen(obj.ToWorld(corner)))];
            Vector2 min = corners.Aggregate(Vector2.Min), max = corners.Aggregate(Vector2.Max);
            return new(min, max - min);
        }

        private static float Overlap(Rect a, Rect b)
        {
            Vector2 size = Vector2.Min(a.Max, b.Max) - Vector2.Max(a.Min, b.Min);
            return size.X > 0 && size.Y > 0 ? size.X * size.Y : 0;
        }
    }
}
