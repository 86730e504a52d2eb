/*
 * Drives one tool button from the player's data. UpdateButton chooses between the lock, the free
 * sign, the empty sign and the number, and passes the count to SetToolCount only when the number
 * matters. SetToolCount remembers the last count shown, so that it can animate a rise and ignore a
 * repeat.
 */
namespace Launcher;

/// <summary>The button of one tool, with its count, its lock, or the sign that it is free or used up.</summary>
public sealed class ToolButton : Component
{
    /// <summary>Seconds for each unit that the count rises.</summary>
    private const float Delay = 0.3f;

    private const float PopSeconds = 0.1f;
    private const float PopScale = 2;

    public int currencyValue;
    public required Button button;
    public required SceneObject lockObj;
    public required TweenValueText curCountText;
    public required SceneObject unlimitImg;
    public required SceneObject emptyImg;

    /// <summary>None until a count has been shown.</summary>
    private int? toolCount;

    private CurrencyType Type => CurrencyType.GetCurrncyType(currencyValue) ?? CurrencyType.None;

    private SceneObject Number => curCountText.Object;

    public void Setiteractable(bool interactable) => button.Interactable = interactable;

    public void UpdateButton()
    {
        UserModule player = Modules.Instance.UserModule;
        bool isUnlocked = player.IsToolBallUnlock(Type);
        bool isFree = Type == Context.FreeType;
        int count = player.GetCurrency(Type);
        (lockObj.Active, button.Object.Active) = (!isUnlocked, isUnlocked);
        Number.Parent?.Active = isUnlocked;
        unlimitImg.Active = isFree;
        emptyImg.Active = isUnlocked && !isFree && count == 0;
        Number.Active = !isFree && count != 0;
        if (isUnlocked && !isFree)
            SetToolCount(count);
    }

    public void SetToolCount(int count)
    {
        if (count == toolCount)
            return;
        // The first count compares with itself and a drop is cut to zero, so neither animates.
        // Going from 2 to 5 gains 3, and the text counts up over 0.9 seconds.
        int gained = Math.Max(0, count - (toolCount ?? count));
        toolCount = count;
        curCountText.SetText(count, Delay * gained);
        // The old pops are stopped and the scale put back to 1 before new ones start, since a
        // sequence cut short could leave the number enlarged.
        StopPopping();
        if (gained > 0)
        {
            // One round is a pause of 0.1 seconds, 0.1 growing and 0.1 shrinking, which adds up to
            // Delay, so there is one pop for each unit gained. Changing PopSeconds keeps that sum
            // as long as it stays under half of Delay.
            new Sequence(Number).AppendPause(Delay - 2 * PopSeconds)
                .Append(Number.ScaleTo(PopScale, PopSeconds))
                .Append(Number.ScaleTo(1, PopSeconds))
                .Looped(gained)
                .Delayed(2 * PopSeconds);
        }
    }

    protected override void OnDisabled() => StopPopping();

    private void StopPopping() => Number.Scaled(1).StopTweens();
}
