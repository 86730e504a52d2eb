namespace Playtest;

/// <summary>A direction for the ball in the launcher, and the cell that the shot would land in or, for a tool, strike.</summary>
/// <param name="Angle">Degrees from the x axis: 90 is straight up.</param>
/// <param name="Leeway">Degrees of the fan around the angle in which the shot comes out the same.</param>
public sealed record Aim(Cell Target, float Angle, int Bounces, float Leeway = 0)
{
    private const float Reach = 100;

    private static readonly List<RayHit> CellHits = [];

    /// <summary>Every different shot that can be made now, the most forgiving first.</summary>
    /// <param name="fineness">Degrees between the directions tried.</param>
    public static List<Aim> All(float fineness = 0.1f)
    {
        List<Aim> aims = [];
        Aim? first = null;
        int widest = (int)(Math.Abs(ShootLine.Inst.radios) / fineness) - 1;
        for (int notch = -widest; notch <= widest + 1; notch++)
        {
            float angle = 90 + notch * fineness;
            Aim? aim = notch <= widest ? Along(angle) : null;
            if ((aim?.Target, aim?.Bounces) == (first?.Target, first?.Bounces))
                continue;

            if (first is not null)
                aims.Add(first with { Angle = (first.Angle + angle - fineness) / 2, Leeway = angle - first.Angle });
            first = aim;
        }

        return [.. aims.OrderByDescending(aim => aim.Leeway)];
    }

    /// <summary>Follows one direction as the launcher's aim lines do, without disturbing the game.</summary>
    public static Aim? Along(float angle)
    {
        bool setting = Physics.RaysHitStartingShape;
        Aim? aim = Follow(angle, BounceLimit(Context.GetBall(0)?.lineType));
        Physics.RaysHitStartingShape = setting;
        return aim;
    }

    /// <summary>Tools strike the first ball they meet within so many bounces; every other ball flies on until it lands.</summary>
    private static int? BounceLimit(EffectLineType? line) => line switch
    {
        EffectLineType.eff_line_lazer => 0,
        EffectLineType.eff_line_boom or EffectLineType.eff_line_row => 1,
        _ => null,
    };

    private static Aim? Follow(float angle, int? toolBounces)
    {
        (Vector2 start, Vector2 direction) = (ShootLine.Inst.Object.Position, Geometry.Direction(angle));
        Physics.RaysHitStartingShape = false;
        for (int bounces = 0; bounces <= (toolBounces ?? int.MaxValue); bounces++)
        {
            if (Physics.Raycast(start, direction, Reach, ShootLine.Inst.lineLayer) is not { Collider.Object: var met } hit)
                return null;

            if (met.Tag is Tags.Ball or Tags.ShootBall or Tags.TopWall)
            {
                Cell? target = toolBounces is null ? FirstEmptyCell(hit.Point, -direction) : met.Parent?.Get<Cell>();
                return target is null ? null : new(target, angle, bounces);
            }

            (start, direction.X) = (hit.Point, -direction.X);
        }

        return null;
    }

    private static Cell? FirstEmptyCell(Vector2 from, Vector2 direction)
    {
        Physics.RaysHitStartingShape = true;
        Physics.RaycastAll(from, direction, Reach, ShootLine.Inst.cellLayer, CellHits);
        Cell? free = CellHits.Select(hit => hit.Collider.Object.Get<Cell>()).FirstOrDefault(cell => cell?.IsEmptyOnly() == true);
        return free is not null && FlyingEffectLine.CanLandIn(free) ? free : null;
    }
}
