namespace Content.Audio;

/// <summary>Balances a song's parts, places them in one room and sets the level that all music shares.</summary>
internal static class Mixdown
{
    private const double RoomSeconds = 1.9;

    // The game turns music down to 0.7 or 0.8 (MusicVolume1 and MusicVolume2 in the Global table), and there it sits about
    // 8 dB under a typical effect.
    private const double LoudnessDecibels = -25.5;

    /// <summary>The left and right channels, with the room's tail carried round to the start.</summary>
    public static Signal[] Loop(IEnumerable<(Seat Seat, Signal Sound)> parts, double seconds)
    {
        var levelled = parts
            .Select(part => (part.Seat, Sound: part.Sound * (Signal.Gain(part.Seat.Decibels) / part.Sound.Loudness)))
            .ToList();
        var room = Reverb.Of(Signal.Mix(levelled.Select(part => part.Sound * part.Seat.Room)), RoomSeconds);
        Signal[] channels = [Channel(room.Left, side: -1), Channel(room.Right, side: 1)];
        var gain = Signal.Gain(LoudnessDecibels) / channels.Max(channel => channel.Loudness);
        return [.. channels.Select(channel => channel * gain)];

        Signal Channel(Signal wet, int side) => Signal
            .Mix(levelled.Select(part => part.Sound * Math.Sqrt((1 + side * part.Seat.Pan) / 2)).Append(wet))
            .Wrapped(seconds);
    }
}
