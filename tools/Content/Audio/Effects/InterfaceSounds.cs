/*
 * Describes the sounds of buttons and panels as recipes whose lambdas layer a woodblock, bubble,
 * marimba or whoosh.
 */
using static Content.Audio.Foley;
using static Content.Audio.Instruments;
using static Content.Audio.Percussion;
using static Content.Audio.Recipe;
using static Content.Audio.Score;
using static Content.Audio.Sources;

namespace Content.Audio;

/// <summary>Buttons and panels.</summary>
internal static class InterfaceSounds
{
    /// <summary>
    /// Direction tells the panels apart: opening sweeps up from 500 to 2400 and closing falls from
    /// 2000 to 450.
    /// </summary>
    public static Recipe[] All =>
    [
        Effect("button", -10, () => Woodblock("C5") * 0.7 + Bubble("G5", 0.06), room: 0.05),
        Effect("panel_open", -10, () => Whoosh(Glide(500, 2400), 0.18, 0.6) * 0.6 + Play(Marimba, 0.06, ". G4 D5") * 0.7),
        Effect("panel_close", -11, () =>
            Whoosh(Glide(2000, 450), 0.16, 0.3) * 0.7 + Woodblock("D5") * 0.4 + Woodblock("G4").At(0.09) * 0.7),
    ];
}
