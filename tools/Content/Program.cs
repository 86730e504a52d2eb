/*
 * Gathers the content tool's commands under one root, runs the one named in the arguments and
 * returns its exit code.
 */
using System.CommandLine;
using Content;
using Content.Audio;

RootCommand tool = new("Checks the game's content and bakes what is made from recipes.")
{
    CheckCommand.Create(),
    SheetCommand.Create(),
    PosesCommand.Create(),
    SoundsCommand.Create(),
    RewardedVideo.Create(),
    GuideClips.Create(),
    CatalogCommand.Create(),
    PatchCommands.CreateKey(),
    PatchCommands.Sign(),
};
return tool.Parse(args).Invoke();
