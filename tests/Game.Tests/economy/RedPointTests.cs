/*
 * Two fixed rules share one marker through a composite, and the order of their refreshes decides
 * what it shows.
 */
namespace Tests;

public sealed class RedPointTests
{
    [Fact]
    public void ASubRuleHoldsASharedMarkerForASecond() => Isolated.Run(() =>
    {
        using TestGame game = Play.Game(player: 2);
        SceneObject button = Scene.Create("Button");
        RedPointTips marker = button.Add(new RedPointTips { img = button.AddChild("Dot").Add<Image>() });
        Fixed on = new(true), off = new(false);
        var either = new CompositeRule();
        either.AddRules(on, off);
        marker.Rule = either;

        on.RefreshTips();
        off.RefreshTips();
        // The refresh of the false rule comes too soon to clear what the true one has set.
        Assert.True(marker.Show);

        // Just over a second, after which the false rule may clear the marker.
        game.Wait(1.1f);
        off.RefreshTips();
        Assert.False(marker.Show);

        // Refreshing the marker itself asks the composite, where one true rule is enough.
        marker.RefreshTips();
        Assert.True(marker.Show);
    });

    private sealed class Fixed(bool state) : AbstractRedPointRule
    {
        public override void SubEvent()
        {
        }

        public override void UnSubEvent()
        {
        }

        public override bool UpdateState(object? param) => state;
    }
}
