using System.Collections.Concurrent;
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using Zorvex.Content.Yaml;

namespace Zorvex.Dev.Checking.Wiring;

/// <summary>Finds the file and line of compiled code in the build's debugging symbols.</summary>
public static class SourceOf
{
    private static readonly ConcurrentDictionary<Assembly, MetadataReaderProvider?> Symbols = new();

    /// <summary>The first line of a method's body, relative to the repository, or null without symbols.</summary>
    public static SourceLine? Method(MethodBase method)
    {
        if (Symbols.GetOrAdd(method.Module.Assembly, Open)?.GetMetadataReader() is not { } reader)
            return null;

        var body = reader.GetMethodDebugInformation(MetadataTokens.MethodDefinitionHandle(method.MetadataToken));
        foreach (var point in body.GetSequencePoints())
            if (!point.IsHidden)
                return new SourceLine(
                    Relative(reader.GetString(reader.GetDocument(point.Document).Name)),
                    point.StartLine
                );
        return null;
    }

    private static MetadataReaderProvider? Open(Assembly assembly)
    {
        string symbols = Path.ChangeExtension(assembly.Location, ".pdb");
        return File.Exists(symbols) ? MetadataReaderProvider.FromPortablePdbStream(File.OpenRead(symbols)) : null;
    }

    /// <summary>From the folder that holds the project, such as src/ or tools/, on.</summary>
    private static string Relative(string path)
    {
        string[] parts = path.Replace('\\', '/').Split('/');
        int top = Array.FindLastIndex(parts, part => part is "src" or "tools" or "tests");
        return top < 0 ? path : string.Join('/', parts[top..]);
    }
}
