/*
 * Borrows the parent's console before parsing, which may already print help or errors.
 */
using Zorvex.Desktop;
using Zorvex.Desktop.Windowing;

if (OperatingSystem.IsWindows())
    WindowsConsole.BorrowTheParents();
return LaunchOptions.Parse(args, Launcher.Run);
