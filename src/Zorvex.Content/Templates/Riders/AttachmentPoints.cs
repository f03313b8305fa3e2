/*
 * Maps each attachment point to a bone and an offset, and hangs an empty node there for outfit
 * parts. AddTo returns the nodes in ascending order of the points' values, and its bones array
 * must be indexed by Bone.
 */
using Zorvex.Content.Models;
using Zorvex.Content.Models.Riders;
using Zorvex.Game.Bikes.Dressing;
using static Zorvex.Game.Bikes.Dressing.ItemEquipmentParentSlot;

namespace Zorvex.Content.Templates.Riders;

/// <summary>Where outfit parts hang on the skeleton.</summary>
internal static class AttachmentPoints
{
    /// <summary>
    /// Points not named here are matched by the game's own node name for them; First throws if no
    /// bone bears that name.
    /// </summary>
    public static Bone BoneOf(ItemEquipmentParentSlot point) =>
        point switch
        {
            Pelvis => Bone.Pelvis,
            MiddleFingerLeft or IndexFinderLeft => Bone.LeftHand,
            MiddleFingerRight or IndexFingerRight => Bone.RightHand,
            _ => Skeleton.All.First(bone => bone.NodeName == CharacterVisualController.parentNames[(int)point]),
        };

    /// <summary>Adds an empty node for every point, on its bone's joint or, for a finger, on its knuckle.</summary>
    public static Node?[] AddTo(Node[] bones) =>
        [
            .. Enum.GetValues<ItemEquipmentParentSlot>()
                .Select(point =>
                    bones[(int)BoneOf(point)].Add(new Node($"{point} point").At(OffsetOf(point).InMetres))
                ),
        ];

    /// <summary>
    /// In centimetres, which AddTo converts. The two fingers lie 10 below the hand's joint and 2.4
    /// apart along z.
    /// </summary>
    private static Vector3 OffsetOf(ItemEquipmentParentSlot point) =>
        point switch
        {
            MiddleFingerLeft or MiddleFingerRight => new(0, -10, 1),
            IndexFinderLeft or IndexFingerRight => new(0, -10, 3.4f),
            _ => Vector3.Zero,
        };
}
