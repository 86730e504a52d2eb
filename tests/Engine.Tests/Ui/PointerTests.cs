/*
 * Sends scripted pointer reports to small canvases and counts how often a button's handler runs. A
 * test builds its scene inside Isolated.Run, reports presses and releases directly or through
 * Stroke, lets steps run, and reads the static count. No test resets that count, so they rely on
 * Isolated.Run to start it at zero.
 */
namespace Tests;

public class PointerTests
{
    private static int clicks;

    [Fact]
    public void A_click_within_one_step_bubbles_to_the_nearest_handler() => Isolated.Run(() =>
    {
        // The square on the button takes the pointer but has no handler, so the click has to
        // travel up to its parent.
        AddButton(Studio.CreateCanvas()).AddSquare(50).TakesPointer = true;

        Stroke(Studio.Centre);
        Assert.Equal(1, clicks);
        // Press and release must meet the same target: leaving the button before the release, or
        // arriving on it only then, adds no click.
        Stroke(Studio.Centre, Vector2.Zero);
        Stroke(Vector2.Zero, Studio.Centre);
        Assert.Equal(1, clicks);
    });

    [Fact]
    public void A_press_that_ends_without_a_release_clicks_nothing() => Isolated.Run(() =>
    {
        AddButton(Studio.CreateCanvas());

        Pointer.Report(Studio.Centre, isDown: true);
        Pointer.ReportLost();
        Steps.Run(2);

        Assert.Equal((0, false), (clicks, Pointer.IsDown));
    });

    [Fact]
    public void An_invisible_mask_takes_the_click_while_it_lies_on_top() => Isolated.Run(() =>
    {
        SceneObject canvas = Studio.CreateCanvas();
        AddButton(canvas);
        SceneObject mask = canvas.AddSquare();
        mask.TakesPointer = true;
        mask.Add(new Group { Alpha = 0 });

        Stroke(Studio.Centre);
        Assert.Equal(0, clicks);
        mask.SendToBack();
        Stroke(Studio.Centre);
        Assert.Equal(1, clicks);
    });

    [Fact]
    public void A_drag_scrolls_instead_of_clicking_and_coasts_no_further_than_the_end() => Isolated.Run(() =>
    {
        SceneObject view = Studio.CreateCanvas().AddChild("view", size: new(400));
        SceneObject content = view.AddChild("content", size: new(400, 800));
        ScrollView scroll = view.Add(new ScrollView { Content = content });
        AddButton(content);
        scroll.VerticalPosition = 0.5f;

        // The content overhangs the view by 400, so dragging 80 adds 0.2 to the starting 0.5. The
        // upper bound leaves room for coasting.
        Stroke(Studio.Centre, Studio.Centre + new Vector2(0, 80));
        Assert.InRange(scroll.VerticalPosition, 0.7f, 0.9f);
        Steps.RunFor(3);

        Assert.Equal(0, clicks);
        Assert.Equal(1, scroll.VerticalPosition, 0.001f);
    });

    private static SceneObject AddButton(SceneObject parent) =>
        parent.AddSquare().Add(new Button { Handler = () => clicks++ }).Object;

    private static void Stroke(params Vector2[] points)
    {
        // No step runs between these reports, so the press, the moves and the release all wait for
        // the same step.
        foreach (Vector2 point in points)
            Pointer.Report(point, isDown: true);
        Pointer.Report(points[^1], isDown: false);
        Steps.Run(2);
    }
}
