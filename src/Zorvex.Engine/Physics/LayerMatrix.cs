namespace Zorvex.Engine.Physics;

/// <summary>Which layers meet, for solid contacts and triggers alike. At first all do.</summary>
public sealed class LayerMatrix
{
    private const int LayerCount = 32;

    private readonly LayerMask[] _met = [.. Enumerable.Repeat(LayerMask.All, LayerCount)];

    public LayerMask MetBy(int layer) => _met[layer];

    /// <summary>Lets a layer pass through some others, and them through it.</summary>
    public void Separate(int layer, params ReadOnlySpan<int> others)
    {
        _met[layer] = _met[layer].Without(others);
        foreach (int other in others)
            _met[other] = _met[other].Without(layer);
    }
}
