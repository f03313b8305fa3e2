/*
 * Holds a set of layers as the bits of an int, bit n for layer n, so that set operations are
 * single bitwise ones.
 */
namespace Zorvex.Engine.Scenes;

/// <summary>A set of the 32 layers. The default is the empty set.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static readonly LayerMask None = new(0);
    public static readonly LayerMask All = new(-1);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        int bits = 0;
        // Layers 1 and 3 give 2 | 8 = 10; a repeated layer changes nothing.
        foreach (int layer in layers)
            bits |= 1 << layer;
        return new LayerMask(bits);
    }

    public static LayerMask AllBut(params ReadOnlySpan<int> layers) => All.Without(layers);

    public LayerMask Without(params ReadOnlySpan<int> layers) => new(Bits & ~Of(layers).Bits);

    public bool Contains(int layer) => (Bits & 1 << layer) != 0;
}
