using Zorvex.Desktop;

return LaunchOptions.Parse(args, Launcher.Run);
