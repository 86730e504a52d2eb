/*
 * Gives a patch's panel logic a ready dialog and the means to fill it. Register stores the logic
 * and, where needed, a template whose Build makes the dialog and attaches this component.
 * PatchFacades later finds the component on the panel's object and offers its methods to the
 * script.
 */
namespace Services;

/// <summary>The dialog that a patch's panel logic fills. Its close button works whatever the patch does.</summary>
internal sealed class PatchPanel(Dialog dialog) : Component
{
    private const float Width = 640;
    private const float Height = 800;
    /// <summary>
    /// Is 120 less than Width, so that text wraps short of the dialog's edges.
    /// </summary>
    private const float ContentWidth = 520;

    /// <summary>Registers the logic, and under its key a template, unless the game has one of that name.</summary>
    public static void Register(HotFixObjPool pool, IBasePanel logic)
    {
        // A script object without a GetKey function answers null here, which is refused before
        // anything is registered.
        string key = logic.GetKey() ?? throw new ArgumentException("a panel needs a GetKey");
        pool.AddPanel(logic);
        if (Catalog.Find<Template>(key) is null)
            Catalog.Register(key, root => Build(root, key));
    }

    public void SetTitle(string title) => dialog.Title.Text = title;

    public SceneObject AddText(string name, string text, float y)
    {
        Label label = dialog.Frame.AddText(name, TextStyle.Body, 0, y, ContentWidth);
        label.Text = text;
        return label.Object;
    }

    /// <summary>
    /// Looks below the named child for its label, so it can also change a button's caption. An
    /// unknown name throws.
    /// </summary>
    public void SetText(string name, string text) =>
        (dialog.Frame.Child(name)?.FindInChildren<Label>() ?? throw new ArgumentException($"the panel has no \"{name}\""))
            .Text = text;

    public SceneObject AddImage(string name, string sprite, float y) => dialog.Frame.AddImage(name, sprite, 0, y).Object;

    public SceneObject AddButton(string name, string caption, float y, Action onClick)
    {
        Button button = dialog.Frame.AddButton(name, Tone.Green, 0, y, 320, onClick);
        button.AddCaption().Text = caption;
        return button.Object;
    }

    private static void Build(SceneObject root, string key)
    {
        Dialog dialog = root.AddDialog(null, Width, Height, Tone.Purple);
        dialog.AddClose();
        // Without this component PatchFacades would treat the panel as an ordinary one, with no
        // functions for adding widgets.
        root.Add(new PatchPanel(dialog));
        root.Add(new CommonPanel { panelName = key, layer = UILayer.High });
    }
}
