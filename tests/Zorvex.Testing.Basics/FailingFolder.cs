using Zorvex.Engine.Storage;

namespace Zorvex.Testing.Basics;

/// <summary>A data folder whose disk fills up after so many changes, leaving the file in hand half written.</summary>
public sealed class FailingFolder : MemoryFolder
{
    public int ChangesLeft { get; set; } = int.MaxValue;

    /// <summary>The files that were replaced, in order.</summary>
    public List<string> Replaced { get; } = [];

    public override void Move(string name, string newName)
    {
        UseUpAChange();
        base.Move(name, newName);
        Replaced.Add(newName);
    }

    protected override void WriteInPlace(string name, ReadOnlySpan<byte> content)
    {
        base.WriteInPlace(name, content[..(content.Length / 2)]);
        UseUpAChange();
        base.WriteInPlace(name, content);
    }

    private void UseUpAChange()
    {
        if (ChangesLeft-- <= 0)
            throw new IOException("No space left on device");
    }
}
