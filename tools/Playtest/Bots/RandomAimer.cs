/*
 * Samples random directions within the launcher's swing and answers null if none of them gives an
 * aim.
 */
namespace Playtest;

/// <summary>Shoots anywhere: the measure of how much aiming matters.</summary>
public sealed class RandomAimer(int seed) : IPlayer
{
    private const int Tries = 50;

    private readonly Dice dice = new(seed);

    public Shot? Choose()
    {
        float widest = Math.Abs(ShootLine.Inst.radios) - 1;
        // Evaluated lazily, so tracing stops at the first usable aim.
        Aim? aim = Enumerable.Range(0, Tries).Select(_ => Aim.Along(90 + dice.Between(-widest, widest)))
            .FirstOrDefault(aim => aim is not null);
        return aim is null ? null : new(aim);
    }
}
