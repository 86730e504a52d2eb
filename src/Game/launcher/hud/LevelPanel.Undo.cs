/*
 * Takes back the last shot and places the button that does so. After a shot SetRepealBtn can start
 * the button at the point of impact and slide it home; ShowRepealAtHome then makes it pressable
 * and brings back its count or price. OnRepealClick performs the undo, and keeps the buttons
 * asleep for half a second if more can be undone.
 */
namespace Launcher;

public sealed partial class LevelPanel
{
    private const float UndoLingerSeconds = 0.2f;
    private const float UndoHomingSeconds = 0.5f;
    private const float WakeAfterUndoSeconds = 0.5f;

    public required SceneObject repealObj;
    public required Button repealBtn;
    public required SceneObject repealBack;
    public required Label repealText;
    public required ResCostBar repealCostBar;

    private Vector2 repealOriginPos;

    public void OnRepealClick()
    {
        if (!Player.RepealBall())
            return;
        // The history is asked again after the undo, as the button must vanish with the last
        // command.
        SetRepealBtn(Commands.HasCmds(), resetPos: false);
        if (!Commands.HasCmds())
            return;
        SetInteract(false);
        WakeAfter(WakeAfterUndoSeconds);
    }

    /// <param name="resetPos">The button appears where the last shot landed, and slides home from there.</param>
    public void SetRepealBtn(bool visible, bool resetPos)
    {
        SceneObject button = repealBtn.Object;
        // Ends a slide still running from an earlier shot, whose last step would otherwise declare
        // this button home too early.
        button.StopTweens();
        (button.LocalPosition, button.PictureScale) = (repealOriginPos, Vector2.One);
        repealObj.Active = visible && Player.IsRepealOpen();
        ShowRepealAtHome(repealObj.Active && !resetPos);
        if (!repealObj.Active || !resetPos)
            return;
        // Waits 0.2 seconds at the impact, then slides for 0.5, so the button takes presses after
        // about 0.7 seconds.
        button.Position = Cannon.GetHitPosInMainCamera();
        button.MoveLocalTo(repealOriginPos, UndoHomingSeconds).Delayed(UndoLingerSeconds).Then(() => ShowRepealAtHome(true));
    }

    public void UpdateRepealText(int count)
    {
        repealText.Text = $"{count}";
        // Count and price exclude each other: 3 undos show the number, 0 shows the cost, and away
        // from home neither shows.
        repealText.Object.Parent?.Active = repealBack.Active && count > 0;
        repealCostBar.Object.Active = repealBack.Active && count <= 0;
    }

    private void ShowRepealAtHome(bool isAtHome)
    {
        // On its way across the board it must not catch a press that is meant as an aim.
        repealBack.Active = repealBtn.Object.TakesPointer = isAtHome;
        UpdateRepealText(Player.GetCurrency(CurrencyType.Repeal));
    }
}
