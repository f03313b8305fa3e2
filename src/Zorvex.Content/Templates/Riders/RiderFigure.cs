/*
 * Assembles one rider as a node tree under Root, with the components that animate and dress it.
 * Field initialisers make the bones and Root first; the constructor then hangs the pelvis under a
 * Skeleton node, adds the animator, hands it to the controller, and hands that to the dresser.
 * RiderTemplates and SeatedRider each pass in their own graph and then set up the exposed parts.
 */
using Zorvex.Content.Models.Riders;
using Zorvex.Engine.Animation;
using Zorvex.Engine.Rendering;
using Zorvex.Game.Bikes.Dressing;
using Zorvex.Game.Bikes.Riders;
using Zorvex.Game.Data.Items;

namespace Zorvex.Content.Templates.Riders;

/// <summary>The rider as bikes and menus both begin with: a skeleton, its skin, and what dresses and animates them.</summary>
internal sealed class RiderFigure
{
    private const float FemaleScale = .96f;

    private readonly Node[] _bones = Skeleton.Build();

    public RiderFigure(AnimatorGraph graph)
    {
        Root.Add(new Node("Skeleton").With(this[Bone.Pelvis]));
        Animator = Root.Add(new Animator(graph));
        Director = Root.Add(
            new CharacterAnimationController
            {
                CharacterAnimator = Animator,
                MaleAvatar = Skeleton.Male,
                FemaleAvatar = Skeleton.Female,
            }
        );
        Dresser = Root.Add(
            new CharacterVisualController
            {
                ItemParents = AttachmentPoints.AddTo(_bones),
                SkinnedMeshRenderersTorso = [Skin(ItemEquipmentSlot.Torso)],
                SkinnedMeshRenderersPants = [Skin(ItemEquipmentSlot.Legs)],
                CharacterAnimationController = Director,
                FemaleHeadScale = new Vector3(FemaleScale),
                HelmetWhenNull = this[Bone.Head].Add(StandByHelmet()),
            }
        );
    }

    public Node Root { get; } = new("Rider");
    public Animator Animator { get; }
    public CharacterAnimationController Director { get; }
    public CharacterVisualController Dresser { get; }

    /// <summary>
    /// Relies on the skeleton's nodes standing in the order of the Bone values; the skins are bound
    /// to the same array.
    /// </summary>
    public Node this[Bone bone] => _bones[(int)bone];

    private static Node StandByHelmet()
    {
        var helmet = OutfitTemplates.For(ItemEquipmentSlot.Head, 0).Build();
        helmet.IsActive = false;
        return helmet;
    }

    /// <summary>A skin that wears its slot's first item until the rider is dressed.</summary>
    private SkinnedMeshRenderer Skin(ItemEquipmentSlot slot)
    {
        // Built only to read its mesh and material: the new renderer below, bound to this rider's
        // bones, is what joins the figure.
        var item = OutfitTemplates.For(slot, 0).Build().Require<CharacterItem>();
        var skin = new SkinnedMeshRenderer
        {
            Bones = [.. _bones],
            Mesh = item.RenderedMesh,
            Material = item.ItemMaterialForSlot,
        };
        return Root.Add(new Node(slot.ToString())).Add(skin);
    }
}
