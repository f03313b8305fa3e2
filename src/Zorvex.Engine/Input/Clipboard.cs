namespace Zorvex.Engine.Input;

/// <summary>Copied text. This one is private to its game; the platform derives one that other programs share.</summary>
public class Clipboard
{
    public virtual string Text { get; set; } = "";
}
