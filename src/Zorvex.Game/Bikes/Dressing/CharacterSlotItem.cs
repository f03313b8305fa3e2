namespace Zorvex.Game.Bikes.Dressing;

/// <summary>A part of an outfit item. It is made for the male rider, and has offsets that fit it to the female one.</summary>
public sealed class CharacterSlotItem : Component
{
    public ItemEquipmentParentSlot ItemEquipmentParentSlot;

    /// <summary>The part is made for the right side, and its mirror image is worn on the left.</summary>
    public bool SpawnBothSides;
    public Vector3 FemalePositionOffsets;
    public Vector3 FemaleRotationOffsets;

    /// <summary>Left at zero, the part keeps its size.</summary>
    public Vector3 FemaleScaleOffsets;

    private static Vector3 Mirror => new(-1, 1, 1);

    public Vector3 GetOffsetPos() => FemalePositionOffsets;

    public Vector3 GetOffsetRot() => FemaleRotationOffsets;

    public Vector3 GetOffsetScale() => FemaleScaleOffsets;

    internal static Vector3 OneWhenUnset(Vector3 scale) => scale.LengthSquared() < 1e-10f ? Vector3.One : scale;

    internal void Fit(bool isMale)
    {
        Node.LocalPosition = isMale ? Vector3.Zero : FemalePositionOffsets;
        Node.LocalEuler = isMale ? Vector3.Zero : FemaleRotationOffsets;
        Node.LocalScale = OneWhenUnset(isMale ? Node.LocalScale : FemaleScaleOffsets);
    }

    internal Node MirroredCopy(bool isMale)
    {
        var copy = Node.Clone().At(Node.LocalPosition * Mirror);
        copy.LocalScale = isMale ? Mirror : Node.LocalScale * Mirror;
        return copy;
    }
}
