namespace Presentation;

/// <summary>A swarm whose members fly straight, one after another.</summary>
public class MultiTweenPosEffect : TweenPosEffect
{
    /// <summary>The first member, of which the others are copies.</summary>
    public required AbstractDelayEffect template;

    public int count;

    /// <summary>Seconds between two take-offs; with <see cref="rmInterval"/>, at the most.</summary>
    public float interval = 0.1f;

    public bool rmInterval;

    /// <summary>The radius within which the members are scattered.</summary>
    public float randomRange = 0.2f;

    protected readonly List<AbstractDelayEffect> moveList = [];

    public override void SetPosition(Vector2 worldEndPos)
    {
        float takeOff = 0;
        foreach ((int index, AbstractDelayEffect member) in moveList.Index())
        {
            member.Object.LocalPosition = Dice.Decoration.InCircle(randomRange);
            Launch(member, index, takeOff, worldEndPos);
            takeOff += rmInterval ? Dice.Decoration.Between(0, interval) : interval;
        }
    }

    protected virtual void Launch(AbstractDelayEffect member, int index, float takeOff, Vector2 end) => After(takeOff, () =>
    {
        member.Object.Active = true;
        member.Object.MoveTo(end, duration).Eased(Ease.Linear).Then(() => member.Object.Active = false);
    });

    protected override void OnCreated()
    {
        base.OnCreated();
        template.Init();
        moveList.Add(template);
        while (moveList.Count < count)
            moveList.Add(Scene.Copy(template, Object));
    }

    protected override void OnDisabled() => moveList.ForEach(member => member.Object.Active = false);
}
