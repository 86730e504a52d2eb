namespace Content.Audio;

/// <summary>Where a part sits in the mix: its loudness against the lead, its side (-1 to 1) and its share of the room.</summary>
internal sealed record Seat(double Decibels, double Pan, double Room)
{
    public static readonly Seat Lead = new(0, -0.1, 0.34);
    public static readonly Seat Counter = new(-7, 0.4, 0.34);
    public static readonly Seat Glitter = new(-11, 0.55, 0.5);
    public static readonly Seat Chords = new(-6, -0.45, 0.22);
    public static readonly Seat Bed = new(-14, 0.2, 0.55);
    public static readonly Seat Low = new(-3.5, 0, 0.03);
    public static readonly Seat Pulse = new(-11, 0, 0.02);
    public static readonly Seat Backbeat = new(-19, -0.3, 0.25);
    public static readonly Seat Tick = new(-24, 0.5, 0.12);
}
