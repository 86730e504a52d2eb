namespace Content.Audio;

/// <summary>A frequency over a sound's length: steady, or gliding evenly through some points.</summary>
internal sealed class Curve(params double[] hertz)
{
    public static implicit operator Curve(double hertz) => new(hertz);

    /// <summary>Note names with spaces between them: "G4 C5" glides up a fourth.</summary>
    public static implicit operator Curve(string notes) => new([.. notes.Split(' ').Select(Pitch.Hertz)]);

    public double At(double share)
    {
        if (hertz.Length == 1)
            return hertz[0];

        var position = share * (hertz.Length - 1);
        var from = Math.Min((int)position, hertz.Length - 2);
        return hertz[from] * Math.Pow(hertz[from + 1] / hertz[from], position - from);
    }
}
