namespace Zorvex.Testing.Basics;

/// <summary>Finds the sources that the tests were built from.</summary>
public static class Repository
{
    public static string Root { get; } = Environment.GetEnvironmentVariable("ZORVEX_REPOSITORY") ?? SearchUpwards();

    private static string SearchUpwards()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Zorvex.slnx")))
            folder = folder.Parent;
        return folder?.FullName ?? throw new DirectoryNotFoundException("The tests must run inside the repository.");
    }
}
