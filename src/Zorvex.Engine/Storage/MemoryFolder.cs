namespace Zorvex.Engine.Storage;

/// <summary>A data folder that lasts as long as the object does. Hand it to a second game to play a restart.</summary>
public class MemoryFolder : DataFolder
{
    private readonly Dictionary<string, byte[]> _files = [];

    public override string Location => "(memory)";

    public IReadOnlyCollection<string> Names => _files.Keys;

    public override bool Exists(string name) => _files.ContainsKey(name);

    public override byte[] Read(string name) => [.. Find(name)];

    public override void Move(string name, string newName)
    {
        _files[newName] = Find(name);
        _files.Remove(name);
    }

    protected override void WriteInPlace(string name, ReadOnlySpan<byte> content) => _files[name] = content.ToArray();

    private byte[] Find(string name) =>
        _files.GetValueOrDefault(name) ?? throw new FileNotFoundException($"There is no file '{name}'.");
}
