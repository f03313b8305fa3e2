namespace Zorvex.Engine.Animation;

/// <summary>
/// An animator's line to one property of one node. It remembers what it last wrote, so that a fade starts from what is
/// on the screen even when it interrupts another fade.
/// </summary>
internal abstract class Channel
{
    public abstract void BeginFade();
}

internal sealed class Channel<T>(Node node, AnimatedProperty<T> property) : Channel
{
    private (bool Exists, T Value) _written;
    private (bool Exists, T Value) _fadingFrom;

    public override void BeginFade() => _fadingFrom = _written;

    public void Write(T value, float weight)
    {
        if (node.IsDestroyed)
            return;

        _written = (true, weight < 1 && _fadingFrom.Exists ? property.Blend(_fadingFrom.Value, value, weight) : value);
        property.Write(node, _written.Value);
    }
}
