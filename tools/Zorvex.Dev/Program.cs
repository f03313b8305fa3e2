using System.CommandLine;
using Zorvex.Dev.Baking;
using Zorvex.Dev.Checking;
using Zorvex.Dev.Pictures;

var dev = new RootCommand("Developer commands for Zorvex.");
dev.Add(CheckCommand.Create());
dev.Add(BakeCommand.Create());
dev.Add(OverviewCommand.Create());
dev.Add(PreviewCommand.Create());
return dev.Parse(args).Invoke();
