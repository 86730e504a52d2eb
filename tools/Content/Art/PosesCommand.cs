/*
 * Builds the "poses" command, which draws moments of a rig's clips side by side for checking by
 * eye. Figure loads the rig and turns a clip and a time into Parts, each an image with its matrix
 * and alpha. The command collects the parts of all frames first, because Draw needs their common
 * bounds to give every frame the same size and origin.
 */
using System.CommandLine;
using SkiaSharp;

namespace Content;

internal static class PosesCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("rig-folder");
        var clips = new Option<string[]>("--clips") { AllowMultipleArgumentsPerToken = true };
        var frames = new Option<int>("--frames") { DefaultValueFactory = _ => 6 };
        var variant = new Option<string>("--variant");
        var command = new Command("poses", "Draws a rig's clips as strips of frames, one clip to a row.")
        {
            SheetOptions.Output, folder, clips, frames, variant, SheetOptions.Scale, SheetOptions.Background,
        };
        command.SetAction(given =>
        {
            var figure = new Figure(given.GetRequiredValue(folder), given.GetValue(variant), given.GetValue(SheetOptions.Scale));
            string[] names = given.GetValue(clips) is { Length: > 0 } chosen ? chosen : [.. figure.Rig.Clips.Keys];
            int count = given.GetValue(frames);
            // The clip's end is left out: six frames of a 1.2 s clip fall at 0, 0.2 and so on up
            // to 1.0 s. In a looping clip the end would only repeat the start.
            Part[][] poses =
            [
                .. from name in names
                   from frame in Enumerable.Range(0, count)
                   let clip = figure.Rig.Clips[name]
                   select figure.Pose(clip, clip.Duration * frame / count),
            ];
            // Without a seed, Aggregate throws if no frame has a visible part.
            SKRect bounds = poses.SelectMany(pose => pose).Select(part => part.Bounds).Aggregate(SKRect.Union);
            Console.WriteLine($"Rows: {string.Join(", ", names)}. Bounds: {bounds}");
            // The width makes rows of count frames with ContactSheet's gap of 8. Six frames 100
            // wide give 664: the sixth ends at 648, a seventh would end at 756 and wraps.
            SheetOptions.Write(given, [.. poses.Select(pose => Draw(pose, bounds))], ((int)bounds.Width + 8) * count + 16);
        });
        return command;
    }

    private static SKImage Draw(Part[] pose, SKRect bounds)
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)bounds.Width, (int)bounds.Height));
        using var paint = new SKPaint();
        foreach (Part part in pose)
        {
            paint.Color = SKColors.White.WithAlpha((byte)(Math.Clamp(part.Alpha, 0, 1) * 255));
            // The shift comes last, in sheet units, and brings the corner of the common bounds to
            // 0, 0.
            surface.Canvas.SetMatrix(part.Matrix.PostConcat(SKMatrix.CreateTranslation(-bounds.Left, -bounds.Top)));
            surface.Canvas.DrawImage(part.Image, part.Area, new SKSamplingOptions(SKFilterMode.Linear), paint);
        }

        return surface.Snapshot();
    }

    private sealed record Part(SKImage Image, SKRect Area, SKMatrix Matrix, float Alpha)
    {
        public SKRect Bounds => Matrix.MapRect(Area);
    }

    private sealed class Figure(string folder, string? variant, float scale)
    {
        /// <summary>
        /// Each SVG is rasterised once and reused for every frame.
        /// </summary>
        private readonly Dictionary<string, (SvgFile File, SKImage Image)> sprites = [];

        public Rig Rig { get; } = Rig.Parse(folder, File.ReadAllText(Path.Combine(folder, "rig.json")));

        public Part[] Pose(RigClip clip, float time)
        {
            // All bones are sampled before any is placed, since Place takes the whole array.
            BonePose[] poses = [.. Rig.Bones.Select((_, index) => Rig.Sample(index, clip, time))];
            var parts = new List<Part>();
            for (int index = 0; index < poses.Length; index++)
            {
                if (poses[index].Sprite is not { } name)
                    continue;

                (SvgFile file, SKImage image) = Sprite(name);
                (Matrix3x2 placement, float alpha) = Rig.Place(index, poses);
                // The rig's y axis points up and the canvas's down, so y is flipped before and
                // after the placement. At scale 2, a pivot placed at (10, 20) lands at (20, -40).
                Matrix3x2 m = Matrix3x2.CreateScale(1, -1) * placement * Matrix3x2.CreateScale(scale, -scale);
                var area = SKRect.Create(-file.Pivot.X, -file.Pivot.Y, file.Size.X, file.Size.Y);
                // Matrix3x2 holds the translation in its last row and SKMatrix in its last column,
                // so the values are passed transposed.
                parts.Add(new(image, area, new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1), alpha));
            }

            return [.. parts];
        }

        private (SvgFile File, SKImage Image) Sprite(string name)
        {
            if (!sprites.TryGetValue(name, out var sprite))
            {
                var file = new SvgFile(Path.Combine(folder, name + ".svg"));
                // A sprite that lacks the chosen variant is drawn in its plain form.
                sprites[name] = sprite =
                    (file, file.Rasterise(variant is not null && file.Variants.Contains(variant) ? variant : null, scale));
            }

            return sprite;
        }
    }
}
