/*
 * Builds the question with two buttons and the notice with one. Both start from AddSheet, which
 * lays out the frame, the title and the text, and then put the panel on the root and let its
 * methods answer the buttons. The words are filled in when the dialog opens.
 */
namespace Economy;

internal static class AlertTemplates
{
    private const float ButtonY = -160;

    // A question may have to be answered while the loading screen is still up.
    private const UILayer AboveEverything = UILayer.Test;

    [Template(nameof(AlertPanel))]
    internal static void BuildQuestion(SceneObject root)
    {
        (Dialog dialog, Label content) = AddSheet(root);
        // At 260 wide and 138 off the centre, the two buttons leave a gap of 16.
        Button cancel = dialog.Frame.AddButton("CancelBtn", Tone.Blue, -138, ButtonY, 260);
        Button sure = dialog.Frame.AddButton("SureBtn", Tone.Green, 138, ButtonY, 260);
        AlertPanel panel = root.Add(new AlertPanel
        {
            layer = AboveEverything,
            titleText = dialog.Title,
            contentText = content,
            sureText = sure.AddCaption(),
            cancelText = cancel.AddCaption(),
        });
        (sure.Handler, cancel.Handler) = (panel.SureClick, panel.CancelClick);
    }

    [Template(nameof(AlertSurePanel))]
    internal static void BuildNotice(SceneObject root)
    {
        (Dialog dialog, Label content) = AddSheet(root);
        Button sure = dialog.Frame.AddButton("SureBtn", Tone.Green, 0, ButtonY, 300);
        sure.Handler = root.Add(new AlertSurePanel
        {
            layer = AboveEverything,
            titleText = dialog.Title,
            contentText = content,
            sureText = sure.AddCaption(),
        }).SureClick;
    }

    private static (Dialog Dialog, Label Content) AddSheet(SceneObject root)
    {
        (root.SortingLayer, root.SortingOrder) = (SortingLayers.Overlay, 1);
        // No title here: OnOpen sets it, and hides its parent when it is empty.
        Dialog dialog = root.AddDialog(null, 664, 540, Tone.Blue);
        dialog.Frame.AddFigure("Owl", "Characters/Owl", "idle", -200, -52, 0.66f);
        // Shifted right to leave room for the owl; the text keeps 20 free on either side.
        SceneObject well = dialog.Frame.AddSlab("Well", Kit.Well, 86, 40, 384, 248);
        return (dialog, well.AddText("Content", TextStyle.Body, 0, 0, 344, 216));
    }
}
