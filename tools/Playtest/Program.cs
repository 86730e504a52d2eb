/*
 * Adds the seed option and the verbs to one root command, whose run gives the process its exit
 * code.
 */
using System.CommandLine;
using Playtest;

RootCommand tool = HostCommandLine.Create("Plays Pipwood Pop without a window.");
tool.Add(Verb.Seed);
tool.Add(DriveVerb.Create());
tool.Add(LevelsVerb.Create());
tool.Add(CampaignVerb.Create());
tool.Add(MonkeyVerb.Create());
tool.Add(GalleryVerb.Create());
tool.Add(BenchVerb.Create());
tool.Add(KillsVerb.Create());
return HostCommandLine.Run(tool, args);
