using Zorvex.Engine.Rendering;

namespace Zorvex.Game.Bikes.Parts;

/// <summary>
/// All that is seen of a bike and its rider, gathered under one node that can lean without the physics noticing. The
/// real parts stay where they are, unseen, and go on being animated; what is seen repeats their poses.
/// </summary>
internal sealed class LeaningLooks
{
    private readonly Node _body;
    private readonly List<(Node Real, Node Seen)> _poses = [];
    private readonly List<(MeshRenderer Real, MeshRenderer Seen)> _meshes = [];

    public LeaningLooks(Node body, Node? rider, IEnumerable<Node> effects)
    {
        _body = body;
        var renderers = body.Parent!.AllInChildren<MeshRenderer>();
        Visuals = body.Add(new Node("Visuals"));

        foreach (
            var renderer in renderers.Where(renderer => renderer is { IsEnabled: true } and not SkinnedMeshRenderer)
        )
            StandInFor(renderer);
        foreach (var effect in effects)
            TakeOver(effect);
        if (rider is not null)
            CloneSkeleton(rider);
    }

    public Node Visuals { get; }

    /// <summary>Poses the parts as if <see cref="Visuals"/> stood upright on the body.</summary>
    public void Follow()
    {
        var (origin, toLocal) = (_body.Position, _body.Rotation.Inverted);
        foreach (var (real, seen) in _poses)
        {
            if (!real.Exists())
                continue;

            seen.LocalPosition = toLocal * (real.Position - origin);
            seen.LocalRotation = toLocal * real.Rotation;
            seen.LocalScale = real.WorldScale;
        }

        foreach (var (real, seen) in _meshes)
            (seen.IsEnabled, seen.Mesh, seen.Material, seen.Tint) = (
                real.Exists() && real.Node.IsLive,
                real.Mesh,
                real.Material,
                real.Tint
            );
    }

    private Node Repeat(Node real, Node parent)
    {
        var seen = parent.Add(new Node(real.Name) { Layer = real.Layer });
        _poses.Add((real, seen));
        return seen;
    }

    private void StandInFor(MeshRenderer real)
    {
        var seen = new MeshRenderer
        {
            CastsShadows = real.CastsShadows,
            ReceivesShadows = real.ReceivesShadows,
            SortingOrder = real.SortingOrder,
        };
        _meshes.Add((real, Repeat(real.Node, Visuals).Add(seen)));
        real.IsEnabled = false;
    }

    private void TakeOver(Node effect)
    {
        var place = effect.Parent!.Add(new Node("EffectPosition"));
        (place.LocalPosition, place.LocalRotation, place.LocalScale) = (
            effect.LocalPosition,
            effect.LocalRotation,
            effect.LocalScale
        );
        effect.SetParent(Visuals, keepWorldPose: true);
        _poses.Add((place, effect));
    }

    /// <summary>Skin is drawn wherever its bones are, so it needs only to be given leaning ones.</summary>
    private void CloneSkeleton(Node rider)
    {
        var clone = Visuals.Add(new Node("klooni"));
        var skins = rider.AllInChildren<SkinnedMeshRenderer>(includeInactive: true);
        var bones = skins
            .SelectMany(skin => skin.Bones)
            .Distinct()
            .ToDictionary(bone => bone, bone => Repeat(bone, clone));
        foreach (var skin in skins)
            skin.Bones = [.. skin.Bones.Select(bone => bones[bone])];
    }
}
