using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Zorvex.Desktop.Windowing;

/// <summary>
/// The game is a windowed program on Windows, with no console of its own. Started from a terminal, it borrows that
/// terminal's console, so that its help and the reasons it cannot start are printed there as they are elsewhere.
/// </summary>
[SupportedOSPlatform("windows")]
internal static partial class WindowsConsole
{
    private const uint ParentProcess = uint.MaxValue;

    public static void BorrowTheParents() => _ = AttachConsole(ParentProcess);

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(uint processId);
}
