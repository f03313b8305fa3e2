/*
 * Turns an outfit item's look from the wardrobe into a node tree with a CharacterItem, one child
 * for each part and, for the head slot, a male and a female head. Each build makes new nodes,
 * while the costly meshes and materials come from two static caches and are shared by all copies.
 * A Sewn holds what is shared for one item; heads are cached apart, because different items can
 * leave the same amount of face showing.
 */
using System.Collections.Concurrent;
using Zorvex.Content.Models;
using Zorvex.Content.Models.Riders;
using Zorvex.Content.Models.Riders.Outfits;
using Zorvex.Content.Models.Shapes;
using Zorvex.Engine.Rendering;
using Zorvex.Game.Bikes.Dressing;
using Zorvex.Game.Data.Items;

namespace Zorvex.Content.Templates.Riders;

/// <summary>The template of every outfit item, by its slot and its id in the catalogue.</summary>
public static class OutfitTemplates
{
    /// <summary>
    /// Entries are not removed here. If two threads ask for the same new key, both may do the
    /// sewing, but GetOrAdd gives both the one that was stored.
    /// </summary>
    private static readonly ConcurrentDictionary<(ItemEquipmentSlot, int), Sewn> Items = new();
    private static readonly ConcurrentDictionary<(bool IsMale, Showing Showing), Mesh?> Heads = new();

    public static int CountIn(ItemEquipmentSlot slot) => Wardrobe.For(slot).Count;

    /// <summary>
    /// Nothing is looked up yet: the id is first used when the template is built.
    /// </summary>
    public static Template For(ItemEquipmentSlot slot, int id) => new($"{slot} {id}", () => Build(slot, id));

    private static Node Build(ItemEquipmentSlot slot, int id)
    {
        // The wardrobe's entry is a function, called when the item is not cached yet.
        var sewn = Items.GetOrAdd((slot, id), _ => new Sewn(slot, Wardrobe.For(slot)[id]()));
        var item = new CharacterItem
        {
            ItemSlot = slot,
            itemId = id,
            DefaultParentedSlot =
                slot == ItemEquipmentSlot.Head ? ItemEquipmentParentSlot.Head : ItemEquipmentParentSlot.Torso,
            RenderedMesh = sewn.Cloth,
            ItemMaterialForSlot = sewn.Material,
            SecondaryMaterial = sewn.SleeveMaterial,
        };

        // Pairs each part with the mesh at the same index; both lists come from the same parts, so
        // their lengths agree.
        var root = new Node().With([item, .. sewn.Look.Parts.Zip(sewn.PartMeshes, Part)]);
        return slot == ItemEquipmentSlot.Head ? WithHeads(root, sewn.Look.Showing) : root;
    }

    private static Node WithHeads(Node item, Showing showing)
    {
        // Male first, then female, and HeadChoises keeps that order. Both are in the tree, but the
        // male one alone starts active.
        Node[] heads = [Head(isMale: true, showing), Head(isMale: false, showing)];
        heads[1].IsActive = false;
        return item.With([new CharacterHead { HeadChoises = heads }, .. heads]);
    }

    private static Node Head(bool isMale, Showing showing)
    {
        // The vertices are measured from the head's joint, so that the mesh sits right on a node
        // placed there.
        var mesh = Heads.GetOrAdd(
            (isMale, showing),
            _ =>
                Faces
                    .Head(isMale, showing)
                    .At(Faces.Middle)
                    .ToMetreMesh(isMale ? "Male head" : "Female head", Bone.Head.Joint)
        );
        return Centimetres.Drawn(mesh, Finishes.Matt)!;
    }

    private static Node Part(OutfitPart part, Mesh? mesh)
    {
        var bone = AttachmentPoints.BoneOf(part.Point);
        // A bone that differs from its left twin gets the part on both sides. The scales below
        // name right-hand bones, so a part given for a left bone would keep a scale of one.
        var slot = new CharacterSlotItem
        {
            ItemEquipmentParentSlot = part.Point,
            SpawnBothSides = bone.LeftTwin != bone,
            FemaleScaleOffsets = bone switch
            {
                Bone.Chest => new Vector3(.9f, 1, 1.04f),
                Bone.RightUpperArm or Bone.RightForearm or Bone.RightHand => new Vector3(.88f, 1, .88f),
                Bone.RightShin or Bone.RightFoot => new Vector3(.92f, 1, .94f),
                _ => Vector3.One,
            },
        };
        // A part without slack gets no Cloth and stays rigid.
        return Centimetres
            .Drawn(mesh, part.Material ?? Finishes.Satin)!
            .With(slot, part.Slack is { } slack ? new Cloth { Slack = slack } : null);
    }

    /// <summary>An item's meshes and materials, which all its copies share.</summary>
    private sealed class Sewn
    {
        public Sewn(ItemEquipmentSlot slot, OutfitLook look)
        {
            Look = look;
            PartMeshes =
            [
                .. look.Parts.Select(part =>
                    part.Shape.ToMetreMesh($"{slot} part", AttachmentPoints.BoneOf(part.Point).Joint)
                ),
            ];
            // An item without a print is made of parts alone: its cloth and both materials stay
            // null.
            if (look.Print is not { } print)
                return;

            // Any slot but Torso takes the legs' sheet and mesh.
            bool isTop = slot == ItemEquipmentSlot.Torso;
            var picture = (isTop ? GarmentSheet.Top : GarmentSheet.Legs).Paint($"{slot} print", print);
            Cloth = isTop ? BodyMeshes.Top(look.Cut) : BodyMeshes.Legs(look.Cut);
            Material = new($"{slot}") { Texture = picture, Gloss = look.Gloss };
            // Shares the printed picture and differs in gloss alone; it stays null if the look
            // sets no gloss for sleeves.
            SleeveMaterial = look.SleeveGloss is { } gloss ? new("Sleeves") { Texture = picture, Gloss = gloss } : null;
        }

        public OutfitLook Look { get; }
        public Mesh?[] PartMeshes { get; }
        public Mesh? Cloth { get; }
        public Material? Material { get; }
        public Material? SleeveMaterial { get; }
    }
}
