/*
 * Gathers the developer commands under one root, parses the arguments and runs the command they
 * name. The result of Invoke becomes the exit code of the process.
 */
using System.CommandLine;
using Zorvex.Dev.Baking;
using Zorvex.Dev.Benchmarks;
using Zorvex.Dev.Checking;
using Zorvex.Dev.Pictures;
using Zorvex.Dev.Pictures.Gallery;
using Zorvex.Dev.Riding;

var dev = new RootCommand("Developer commands for Zorvex.");
dev.Add(CheckCommand.Create());
dev.Add(BakeCommand.Create());
dev.Add(OverviewCommand.Create());
dev.Add(ShotCommand.Create());
dev.Add(ScreenshotCommand.Create());
dev.Add(GalleryCommand.Create());
dev.Add(PreviewCommand.Create());
dev.Add(new RideCommand());
dev.Add(BenchCommand.Create());
return dev.Parse(args).Invoke();
