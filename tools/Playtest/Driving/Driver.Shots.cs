namespace Playtest;

public partial class Driver
{
    /// <summary>
    /// World units from the launcher at which a finger tries to hold an aim, until one place is free of widgets.
    /// </summary>
    private static readonly float[] FingerDistances = [2, 1.5f, 2.5f, 3, 1, 4, 5];

    /// <summary>Fires at a cell by pointer, and waits until aiming opens again or a panel does.</summary>
    public void Shoot(int column, int row)
    {
        WaitForTurn();
        Shoot(Aim.All().Find(aim => aim.Target.x == column && aim.Target.y == row)
            ?? throw new DriveException($"no aim reaches column {column} of row {row}"));
    }

    public void Shoot(Aim aim)
    {
        Fire(aim);
        WaitForTurn();
    }

    /// <summary>Fires by pointer and comes back with the ball in the air.</summary>
    public void Fire(Aim aim)
    {
        if (!TryFire(aim))
            throw new DriveException($"the launcher does not take the aim at column {aim.Target.x} of row {aim.Target.y}");
    }

    /// <summary>False when the aim had to be taken back, because the field moved under it.</summary>
    public bool TryFire(Aim aim)
    {
        Vector2 finger = FingerFor(aim.Angle) ?? throw new DriveException("the launcher cannot be aimed now");
        Press(finger);
        Step();
        bool isTaken = ShootLine.Inst.EndCell == aim.Target.Object;
        if (!isTaken)
            Move(ScreenPoint(-Vector2.UnitY * 0.1f));
        Release();
        return isTaken;
    }

    /// <summary>Waits until aiming is open or a panel wants an answer.</summary>
    public void WaitForTurn()
    {
        RequireRunning();
        if (!LevelState.Exists)
            throw new DriveException("no level is being played");

        WaitUntil(() => CanAim() || Panels.PopUps.Any(), "aiming or a panel to open");
    }

    /// <summary>Whether a finger could take aim now.</summary>
    public static bool CanAim() => FingerFor(90) is not null;

    private static Vector2? FingerFor(float angle)
    {
        foreach (float distance in LevelState.IsAimingOpen ? FingerDistances : [])
        {
            Vector2 point = ScreenPoint(Geometry.Direction(angle) * distance);
            if (Widgets.IsOnScreen(point) && (IsGuided(point) ?? HitTest.Top(point) is null))
                return point;
        }

        return null;
    }

    /// <summary>While a guide confines the aim to an area: whether the point lies in it.</summary>
    private static bool? IsGuided(Vector2 point) =>
        ShootLine.Inst.allowRectTrans.OrNone()?.Contains(Camera.Main.ScreenToWorld(point));

    private static Vector2 ScreenPoint(Vector2 fromLauncher) =>
        (Camera.Showing(ShootLine.Inst.Object) ?? Camera.Main).WorldToScreen(ShootLine.Inst.Object.Position + fromLauncher);
}
