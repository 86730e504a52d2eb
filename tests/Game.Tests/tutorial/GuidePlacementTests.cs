/*
 * Checks where a forced guide puts its words and when it lets a tap close it. Both tests start a
 * game through Road.Start inside an Isolated run, open a ForceGuidePanel on a spare object laid
 * over the shop button, then let time pass and look at the panel. OnScreen turns parts into screen
 * rectangles, which Overlaps can compare even when different cameras show the parts.
 */
namespace Tests;

public sealed class GuidePlacementTests
{
    [Fact]
    public void A_guide_is_placed_again_when_its_target_or_the_panel_beneath_moves_and_only_then() => Isolated.Run(() =>
    {
        using TestGame game = Road.Start(12);

        SceneObject spot = Scene.Create("Spot");
        spot.Position = Widgets.Find("ShopBtn")!.Position;
        UIManager.OpenPanel<ForceGuidePanel>(new ForceGuidData { Target = spot, LanId = GuideText.Goal, Locate = Locate.Middle });
        ForceGuidePanel guide = game.WaitForPanel<ForceGuidePanel>();

        // The gift on the main screen wiggles, so the panel beneath is still only while it is hidden.
        SceneObject gift = Widgets.Find("FreeShopBtn")!;
        gift.Active = false;
        game.Wait(1);
        SceneObject words = guide.contentTrans.Child("Speech")!;
        Rect before = OnScreen(words);

        // The target moves onto the words, so they must give way: the hole has to cover their old
        // place, and their new place must be clear of it.
        spot.Position = words.Position;
        game.Step();
        Rect hole = OnScreen(guide.guildBtnTrans);
        Assert.True(Overlaps(before, hole));
        Assert.False(Overlaps(OnScreen(words), hole));

        Vector2 placed = guide.contentTrans.LocalPosition, nudged = placed + new Vector2(0, 12);
        // The nudge is a probe: it lasts while nothing moves, and is undone once the gift wiggles
        // the panel beneath.
        guide.contentTrans.LocalPosition = nudged;
        game.Wait(0.5f);
        Assert.Equal(nudged, guide.contentTrans.LocalPosition);

        gift.Active = true;
        game.Wait(0.5f);
        Assert.Equal(placed, guide.contentTrans.LocalPosition);
    });

    [Fact]
    public void A_guide_that_a_tap_beside_its_hole_closes_takes_none_in_its_first_second_and_asks_for_one_after() =>
        Isolated.Run(() =>
        {
            using TestGame game = Road.Start(12);

            SceneObject spot = Scene.Create("Spot");
            spot.Position = Widgets.Find("ShopBtn")!.Position;
            UIManager.OpenPanel<ForceGuidePanel>(new ForceGuidData { Target = spot, LanId = GuideText.Goal, ClickClose = true });
            ForceGuidePanel guide = game.WaitForPanel<ForceGuidePanel>();
            Vector2 beside = new(Screen.Size.X / 2, Screen.Size.Y / 2);

            game.Wait(0.3f);
            game.Click(beside);
            Assert.True(guide.IsOpen(), "a tap at 0.3 s closed the guide");
            Assert.False(guide.closeText.Object.ActiveInHierarchy, "the hint shows before the tap counts");

            // With the 0.3 s above this makes 1.1 s, just past the first second.
            game.Wait(0.8f);
            Assert.True(guide.closeText.Object.ActiveInHierarchy, "the hint is not shown after a second");
            game.Click(beside);
            Assert.False(guide.IsOpen(), "a tap after a second left the guide open");
        });

    private static Rect OnScreen(SceneObject part)
    {
        Camera eye = Camera.Showing(part)!;
        Vector2 a = eye.WorldToScreen(part.ToWorld(part.Rect.Min)), b = eye.WorldToScreen(part.ToWorld(part.Rect.Max));
        return new(Vector2.Min(a, b), Vector2.Abs(b - a));
    }

    /// <summary>
    /// Parts that barely touch do not count: spans 0 to 10 and 9.5 to 20 share only 0.5, and a gap
    /// gives a negative extent.
    /// </summary>
    private static bool Overlaps(Rect a, Rect b) => Vector2.Min(a.Max, b.Max) - Vector2.Max(a.Min, b.Min) is { X: > 1, Y: > 1 };
}
