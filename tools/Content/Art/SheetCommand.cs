/*
 * Builds the command that turns drawings into one contact sheet: parsing supplies the paths, and
 * the action rasterises them in the order given before handing the pictures to SheetOptions.Write.
 */
using System.CommandLine;

namespace Content;

internal static class SheetCommand
{
    public static Command Create()
    {
        var drawings = new Argument<string[]>("svg") { Arity = ArgumentArity.OneOrMore };
        var command = new Command("sheet", "Draws sprites, with their variants, side by side as the game would.")
        {
            SheetOptions.Output, drawings, SheetOptions.Scale, SheetOptions.Width, SheetOptions.Background,
        };
        // Prepending null adds a picture ahead of the named variants, so a file with two variants
        // yields three.
        command.SetAction(given => SheetOptions.Write(given,
        [
            .. from path in given.GetRequiredValue(drawings)
               let file = new SvgFile(path)
               from variant in file.Variants.Prepend(null)
               select file.Rasterise(variant, given.GetValue(SheetOptions.Scale)),
        ]));
        return command;
    }
}
