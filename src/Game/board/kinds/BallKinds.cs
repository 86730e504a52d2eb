/*
 * Turns two ordered lists of addresses into the kind table by building one template for each, from
 * which BallsConfig later copies the balls and attachments of the board.
 */
namespace Board;

/// <summary>The contents of the kind table, as addresses of templates. Level files depend on this order.</summary>
public static class BallKinds
{
    /// <summary>
    /// A ball's number is its place here, from 0. "Ball_shift_red" has to stay at 12, where
    /// BallsConfig.GetColorBallRm starts its cycle.
    /// </summary>
    public static readonly IReadOnlyList<string> Balls =
    [
        "Ball_red", "Ball_yellow", "Ball_blue", "Ball_green",
        "Ball_bird_red", "Ball_bird_yellow", "Ball_bird_blue", "Ball_bird_green",
        "Ball_bomb", "Ball_stone", "Ball_ice", "Ball_power",
        "Ball_shift_red", "Ball_shift_yellow", "Ball_shift_blue", "Ball_shift_green",
        "Ball_worm_red", "Ball_worm_yellow", "Ball_worm_blue", "Ball_worm_green",
        "Ball_row", "Ball_thorn", "Ball_super_bomb", "Ball_mystery",
        "Ball_elf_red", "Ball_elf_yellow", "Ball_elf_blue", "Ball_elf_green",
        "Ball_tool_bomb", "Ball_tool_row", "Ball_tool_laser",
        "Ball_cloud", "Ball_boss_orb", "Ball_skill_bomb",
    ];

    /// <summary>In the order of <see cref="BallAttachType"/>.</summary>
    public static readonly IReadOnlyList<string> Attachments = ["Attach_web", "Attach_bat", "Attach_elf"];

    /// <summary>
    /// Attachments count from 1, so "Attach_bat" gets index 2, and CreateAttach subtracts the 1
    /// again.
    /// </summary>
    public static BallsConfig CreateConfig() => new()
    {
        items = [.. Balls.Select(address => new BallKind(address, Build(address).Require<Ball>()))],
        attaches = [.. Attachments.Select((address, place) => new BallAttachKind(place + 1, address, Build(address)))],
    };

    /// <summary>
    /// Throws on an unknown address, since skipping it would shift the number of each later entry.
    /// </summary>
    private static SceneObject Build(string address) =>
        Catalog.Find<Template>(address)?.Build() ?? throw new InvalidOperationException($"There is no template {address}.");
}
