using System.CommandLine;
using Playtest;

RootCommand tool = HostCommandLine.Create("Plays Pipwood Pop without a window.");
tool.Add(Verb.Seed);
tool.Add(DriveVerb.Create());
tool.Add(LevelsVerb.Create());
tool.Add(CampaignVerb.Create());
tool.Add(MonkeyVerb.Create());
return HostCommandLine.Run(tool, args);
