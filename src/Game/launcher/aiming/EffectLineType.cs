namespace Launcher;

/// <summary>How a ball is aimed. The first five after <see cref="None"/> are also the addresses of their guides.</summary>
public enum EffectLineType
{
    None,
    eff_line_b,
    eff_line_g,
    eff_line_r,
    eff_line_y,
    eff_line_w,
    eff_line_boom,
    eff_line_row,
    eff_line_lazer,
    eff_line_superboom,
}
