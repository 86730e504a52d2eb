/*
 * Builds the object tree of ResUpdatePanel in code: backdrop, logo and a board with the bar and
 * label.
 */
namespace Platform;

internal static class ResUpdatePanelTemplate
{
    [Template(nameof(ResUpdatePanel))]
    public static void Build(SceneObject root)
    {
        root.AddImage("Backdrop", "LoadingAtlas/backdrop").Object.TakesPointer = true;
        root.AddImage("Logo", "LoadingAtlas/logo", 0, 427);

        SceneObject board = root.AddSlab("Board", Kit.Plank, 0, -520, 660, 184);
        board.AddIcon("Cloud", "Kit/glyph_cloud", -256, 6, 80).Object.Add(new IdleMotion { bob = new(0, 4) });
        // Both members are required, so the widgets must be created within this initializer for
        // the panel to compile.
        root.Add(new ResUpdatePanel
        {
            bar = board.AddBar("Bar", Tone.Green, 44, -24, 480),
            percentLabel = board.AddText("Percent", TextStyle.Outlined(36), 44, 32, 480),
        });
    }
}
