namespace Content.Audio;

/// <summary>A stereo room: diffusers into eight damped delay lines that feed one another.</summary>
internal static class Reverb
{
    private const double Brightness = 0.55;
    private const double Diffusion = 0.62;
    private const double PreDelaySeconds = 0.008;
    private const double LowestHertz = 220;

    // Prime lengths, so that no two echoes keep coinciding.
    private static readonly int[] LineLengths = [1087, 1283, 1511, 1777, 2053, 2381, 2711, 3083];
    private static readonly int[] DiffuserLengths = [113, 173, 293, 419];

    /// <summary>The room's answer alone, which takes <paramref name="seconds"/> to fall by 60 dB.</summary>
    public static (Signal Left, Signal Right) Of(Signal dry, double seconds)
    {
        var padded = new Signal([.. dry.At(PreDelaySeconds).Samples, .. new float[Signal.Count(seconds)]]);
        var input = DiffuserLengths.Aggregate(padded.HighPass(LowestHertz), Diffuse).Samples;
        var lines = Array.ConvertAll(LineLengths, length => new double[length]);
        var losses = Array.ConvertAll(LineLengths, length => Signal.Gain(-60.0 * length / Signal.Count(seconds)));
        var taps = new double[lines.Length];
        float[][] sides = [new float[input.Length], new float[input.Length]];

        for (var i = 0; i < input.Length; i++)
        {
            for (var line = 0; line < lines.Length; line++)
                taps[line] = double.Lerp(taps[line], lines[line][i % LineLengths[line]] * losses[line], Brightness);

            // Reflecting about the mean mixes every line into every other without adding energy.
            var reflection = 2 * taps.Average();
            for (var line = 0; line < lines.Length; line++)
            {
                var polarity = line % 4 < 2 ? 0.5 : -0.5;
                lines[line][i % LineLengths[line]] = taps[(line + 1) % lines.Length] - reflection + input[i] * polarity;
                sides[line % 2][i] += (float)(taps[line] * polarity);
            }
        }

        return (new(sides[0]), new(sides[1]));
    }

    public static Signal InRoom(this Signal dry, double wet, double seconds) => dry + Of(dry, seconds).Left * wet;

    private static Signal Diffuse(Signal signal, int length)
    {
        var line = new double[length];
        var position = 0;
        return signal.Map((_, sample) =>
        {
            position = (position + 1) % length;
            var delayed = line[position];
            line[position] = sample + delayed * Diffusion;
            return delayed - line[position] * Diffusion;
        });
    }
}
