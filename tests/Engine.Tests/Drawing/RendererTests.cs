/*
 * Checks the picture by reading single pixels from it, mostly through Studio, which renders the
 * scene anew for each look. The drawing order, group alpha and masks are judged by the colour at a
 * point, and the last test also draws with its own renderer to measure allocations.
 */
using SkiaSharp;

namespace Tests;

public class RendererTests
{
    private static readonly Color Red = new(1, 0, 0, 1), Blue = new(0, 0, 1, 1);

    [Fact]
    public void Layer_beats_order_and_order_beats_the_place_among_siblings() => Isolated.Run(() =>
    {
        SceneObject canvas = Studio.CreateCanvas();
        SceneObject red = canvas.AddSquare(color: Red), blue = canvas.AddSquare(color: Blue);
        // With equal layer and order the later sibling covers the earlier one.
        Assert.Equal(SKColors.Blue, Studio.ColorAt(Studio.Centre));

        blue.SortingOrder = -1;
        Assert.Equal(SKColors.Red, Studio.ColorAt(Studio.Centre));

        (blue.SortingLayer, red.SortingOrder) = (1, 100);
        // Blue still has order -1 against 100, so only its higher layer can bring it to the front.
        Assert.Equal(SKColors.Blue, Studio.ColorAt(Studio.Centre));
    });

    [Fact]
    public void Group_alpha_multiplies_and_a_mask_cuts_with_y_up() => Isolated.Run(() =>
    {
        SceneObject canvas = Studio.CreateCanvas();
        canvas.Add(new Group { Alpha = 0.5f });
        SceneObject window = canvas.AddChild("window", new(0, 100), new(100));
        window.Add<Mask>();
        window.AddSquare(1000).Add(new Group { Alpha = 0.5f });

        // The two alphas multiply to 0.25, and 0.25 of 255 is about 64. The window lies 100 up in
        // the scene, which is a smaller y in the picture.
        Assert.InRange(Studio.ColorAt(Studio.Centre - new Vector2(0, 100)).Red, 62, 66);
        // The square is wide enough to cover the centre, but the window ends 50 above it, so the
        // mask must have cut it.
        Assert.Equal(SKColors.Black, Studio.ColorAt(Studio.Centre));
    });

    [Fact]
    public void A_frame_with_a_moving_sprite_allocates_nothing() => Isolated.Run(() =>
    {
        using TempFolder content = new TempFolder().With("art/dot.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 20 20"><circle cx="10" cy="10" r="9" fill="red"/></svg>
            """);
        ContentFiles.Mount(content.Path);
        Studio.CreateCanvas().AddChild("window", size: new(50)).Add<Mask>().Object.AddSquare();
        SceneObject dot = Scene.Create("dot").Add(new SpriteRenderer { Sprite = Catalog.Sprite("dot") }).Object;
        // An endless turn changes the sprite in each measured step, so a renderer that merely
        // repeats a still picture would not satisfy the test.
        dot.RotateTo(120, 1).Looped(Tween.Forever);
        using var renderer = new Renderer();
        using var surface = SKSurface.Create(new SKImageInfo(75, 133));
        SKCanvas target = surface.Canvas;

        Allocations.ShouldBeNone(() =>
        {
            Steps.Run();
            renderer.Draw(target, SKRect.Create(75, 133));
        });

        Assert.Equal(SKColors.Red, Studio.ColorAt(Studio.Centre));
    });
}
