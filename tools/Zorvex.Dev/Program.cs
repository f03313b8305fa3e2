using System.CommandLine;

var dev = new RootCommand("Developer commands for Zorvex.");
return dev.Parse(args).Invoke();
