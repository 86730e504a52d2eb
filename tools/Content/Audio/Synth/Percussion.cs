/*
 * Builds short hits from noise, sines and modes; each read of a property renders the sound again,
 * so keep the signal if it is needed repeatedly.
 */
using static Content.Audio.Sources;

namespace Content.Audio;

/// <summary>The unpitched voices.</summary>
internal static class Percussion
{
    /// <summary>
    /// The pitch drops from 130 to 62 Hz within the first third.
    /// </summary>
    public static Signal Kick => Sine(Glide(130, 62, 50, 46), 0.2).Struck(0.003).Driven(1.4);

    public static Signal Shaker => Noise(0.09).Band(6500, 2).LowPass(10000).Struck(0.014);

    public static Signal Brush => Noise(0.16).Band(2400, 0.8).Struck(0.004) + Sine(Glide(220, 170), 0.07).Struck() * 0.4;

    public static Signal Cymbal => Noise(1.3).Band(7000, 1.2).LowPass(11000).Struck(0.006);

    public static Signal Woodblock(string note) =>
        Modes(Pitch.Hertz(note), 0.09, (1, 0.8, 1), (2.57, 0.3, 0.5), (4.2, 0.12, 0.3))
        + Noise(0.008).Band(2500).Struck(0.0007) * 0.25;
}
