/*
 * Edits a line of text while Keyboard.Focus is this field. A click claims the focus, Type and
 * Erase go through the Text setter, and Show then refreshes label and placeholder.
 */
namespace Engine;

/// <summary>One line of text that the player types after clicking it.</summary>
public sealed class InputField : Component, IClickHandler
{
    private const double BlinkSeconds = 1;

    private bool showsCaret;

    public required Label Label { get; set; }

    /// <summary>Shown while the field is empty and not being typed in.</summary>
    public SceneObject? Placeholder { get; set; }

    public int MaxLength { get; set; } = 20;

    /// <summary>Which characters can be typed; none: all.</summary>
    public Predicate<char>? Accepts { get; set; }

    public string Text
    {
        get;
        set
        {
            // Before the component runs, the value is only stored; OnEnabled shows it later.
            field = value;
            if (IsRunning)
                Show();
        }
    } = "";

    public void OnClick(PointerEvent click)
    {
        Keyboard.Focus = this;
        Show();
    }

    /// <summary>
    /// Filters before counting, so refused characters use up no room. Text already beyond MaxLength
    /// makes the count negative, and Take then yields nothing.
    /// </summary>
    internal void Type(string typed) =>
        Text += string.Concat(
            typed.Where(letter => !char.IsControl(letter) && Accepts?.Invoke(letter) != false).Take(MaxLength - Text.Length));

    internal void Erase() => Text = Text[..Math.Max(Text.Length - 1, 0)];

    protected override void OnEnabled()
    {
        Object.TakesPointer = true;
        Show();
    }

    protected override void OnFrame()
    {
        // Lit in the first half of each second of RealTime, so the caret blinks on when
        // Clock.Scale is 0. Label is rewritten only when this state flips.
        if (showsCaret == (Keyboard.Focus == this && Clock.RealTime % BlinkSeconds < BlinkSeconds / 2))
            return;

        showsCaret = !showsCaret;
        Show();
    }

    protected override void OnDisabled()
    {
        // Another field may hold the focus by now and must keep it.
        if (Keyboard.Focus == this)
            Keyboard.Focus = null;
    }

    private void Show()
    {
        Label.Text = Text + (showsCaret ? "|" : " ");
        Placeholder?.Active = Text.Length == 0 && Keyboard.Focus != this;
    }
}
