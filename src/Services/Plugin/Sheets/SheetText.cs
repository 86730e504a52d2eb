/*
 * Gives names to the text ids 810 to 822, which the sheets and DemoProduct pass to the text
 * lookup; a changed number makes them show a different text.
 */
namespace Services;

/// <summary>The ids of the plug-in's texts.</summary>
internal static class SheetText
{
    public const int Cancel = 810;
    public const int BindTitle = 811;
    public const int BindNotice = 812;
    public const int NameLabel = 813;
    public const int DefaultName = 814;
    public const int Bind = 815;
    public const int PayTitle = 816;
    public const int PayNotice = 817;
    public const int Buy = 818;
    public const int UntitledProduct = 819;
    public const int VideoTitle = 820;
    public const int VideoNotice = 821;
    public const int Skip = 822;
}
