namespace Presentation;

/// <summary>The colours that the art is drawn in, for what the code tints or writes.</summary>
public static class Palette
{
    public static readonly Color Red = Color.Hex(0xF2434F);
    public static readonly Color Yellow = Color.Hex(0xFFC933);
    public static readonly Color Blue = Color.Hex(0x36A3FF);
    public static readonly Color Green = Color.Hex(0x4CCB52);
    public static readonly Color Orange = Color.Hex(0xFF9A2E);
    public static readonly Color Violet = Color.Hex(0xB46BFF);
    public static readonly Color Pink = Color.Hex(0xFF7AC8);
    public static readonly Color Gold = Color.Hex(0xFFE066);
    public static readonly Color Frost = Color.Hex(0xDFF6FF);
    public static readonly Color Cream = Color.Hex(0xFFF3D6);
    public static readonly Color Wood = Color.Hex(0xB9763A);
    public static readonly Color Brown = Color.Hex(0x5A3418);
    public static readonly Color SoftBrown = Color.Hex(0x94653A);
    public static readonly Color Dusk = Color.Hex(0x14102B, 0.72f);

    /// <summary>The outline of white text on a widget of this tone.</summary>
    public static Color Dark(this Tone tone) => Color.Hex(tone switch
    {
        Tone.Green => 0x256A14,
        Tone.Blue => 0x14509E,
        Tone.Orange => 0xA04A06,
        Tone.Red => 0x8E1626,
        Tone.Purple => 0x50218F,
        Tone.Gold => 0x96500A,
        _ => 0x5A3418u,
    });
}

/// <summary>The colour of a widget: green for the main action, blue for others, orange for videos.</summary>
public enum Tone
{
    Green,
    Blue,
    Orange,
    Red,
    Purple,
    Gold,
    Wood,
}
