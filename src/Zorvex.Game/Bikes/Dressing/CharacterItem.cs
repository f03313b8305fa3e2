using Zorvex.Engine.Rendering;
using Zorvex.Game.Data.Items;

namespace Zorvex.Game.Bikes.Dressing;

/// <summary>The root of an outfit item's template: the cloth of a top or trousers, and the parts below it.</summary>
public sealed class CharacterItem : Component
{
    public ItemEquipmentSlot ItemSlot;
    public ItemEquipmentParentSlot DefaultParentedSlot;
    public Material? ItemMaterialForSlot;
    public Material? SecondaryMaterial;
    public int itemId = -1;
    public Mesh? RenderedMesh;

    private readonly List<Node> _mirroredCopies = [];

    /// <summary>Gathered on first use, so they stay listed after they have moved out to their attachment points.</summary>
    public IReadOnlyList<CharacterSlotItem> slotObjects =>
        field ??= Node.AllInChildren<CharacterSlotItem>(includeInactive: true);

    /// <summary>For trying an item out: puts a copy on every rider in view, and saves nothing.</summary>
    public void EquipItem()
    {
        foreach (
            var rider in Runtime.Current.Scenes.FindAll<CharacterVisualController>().Where(rider => rider.IsRunning)
        )
            rider.Wear(Template.CopyOf(Node), ItemSlot, copyParentLayer: true);
    }

    /// <summary>Moves the parts out to a rider's attachment points.</summary>
    internal void Attach(Node?[] points, bool isMale)
    {
        foreach (var part in slotObjects)
        {
            var name = part.ItemEquipmentParentSlot;
            if (Attachments.PointForPart(points, (int)name, name) is not { } point)
                continue;

            part.Fit(isMale);
            if (part.SpawnBothSides && Attachments.PointForPart(points, (int)name - 1, name - 1) is { } mirrorPoint)
                _mirroredCopies.Add(mirrorPoint.Add(part.MirroredCopy(isMale)));
            point.Add(part.Node);
        }
    }

    internal void TakeOff()
    {
        foreach (var part in slotObjects.Select(part => part.Node).Concat(_mirroredCopies))
            Attachments.Discard(part);
        Attachments.Discard(Node);
    }
}
