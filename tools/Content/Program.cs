using System.CommandLine;
using Content;

RootCommand tool = new("Checks the game's content and bakes what is made from recipes.")
{
    SheetCommand.Create(),
    PosesCommand.Create(),
};
return tool.Parse(args).Invoke();
