namespace Zorvex.Content.Levels;

/// <summary>
/// Gives a course piece or a level object the name by which level files ask for it. Marking the class is all that it
/// takes; its public fields are its settings.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class LevelKindAttribute(string name) : Attribute
{
    public string Name => name;
}
