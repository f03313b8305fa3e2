using Zorvex.Engine.Animation;

namespace Zorvex.Content.Models.Riders;

/// <summary>The rider's bones; each left one comes just before its right one.</summary>
internal enum Bone
{
    Pelvis,
    Stomach,
    Chest,
    Head,
    LeftUpperArm,
    RightUpperArm,
    LeftForearm,
    RightForearm,
    LeftHand,
    RightHand,
    LeftThigh,
    RightThigh,
    LeftShin,
    RightShin,
    LeftFoot,
    RightFoot,
}

/// <summary>
/// The rider's build, in centimetres, standing upright with the arms hanging. In this pose no bone is turned, so
/// clothes and poses can be written in the plain axes of the body.
/// </summary>
internal static class Skeleton
{
    public const float ShoulderX = 19;
    public const float ShoulderY = 144.5f;
    public const float ElbowY = 116;
    public const float WristY = 90;
    public const float HipX = 9.3f;
    public const float HipY = 94;
    public const float KneeY = 52;
    public const float AnkleY = 10;

    public const float FemaleShoulderX = 17;

    private static readonly (string Name, Bone? Parent, Vector3 Joint)[] Bones =
    [
        ("Spine", null, new(0, 98, 0)),
        ("Spine.002", Bone.Pelvis, new(0, 108, 0)),
        ("Spine.003", Bone.Stomach, new(0, 122, 0)),
        ("Head", Bone.Chest, new(0, 155, 0)),
        .. Pair("Shoulder", Bone.Chest, new(ShoulderX, ShoulderY, 0)),
        .. Pair("Arm", Bone.RightUpperArm, new(ShoulderX, ElbowY, 0)),
        .. Pair("Hand", Bone.RightForearm, new(ShoulderX, WristY, 0)),
        .. Pair("Hip", Bone.Pelvis, new(HipX, HipY, 0)),
        .. Pair("Shin", Bone.RightThigh, new(HipX, KneeY, 0)),
        .. Pair("Foot", Bone.RightShin, new(HipX, AnkleY, 0)),
    ];

    public static IReadOnlyList<Bone> All { get; } = Enum.GetValues<Bone>();
    public static Avatar Male { get; } = WithShouldersAt(ShoulderX);
    public static Avatar Female { get; } = WithShouldersAt(FemaleShoulderX);

    extension(Bone bone)
    {
        public string NodeName => Bones[(int)bone].Name;
        public Bone? Parent => Bones[(int)bone].Parent;
        public Vector3 Joint => Bones[(int)bone].Joint;

        /// <summary>For a bone of the right side, the same bone on the left; any other bone is its own twin.</summary>
        public Bone LeftTwin => bone.Joint.X > 0 ? bone - 1 : bone;
    }

    /// <summary>A node for every bone, in their order, joined into a tree under the first.</summary>
    public static Node[] Build()
    {
        Node[] nodes = [.. All.Select(bone => new Node(bone.NodeName).At(OffsetOf(bone).InMetres))];
        foreach (var bone in All)
            if (bone.Parent is { } parent)
                nodes[(int)parent].Add(nodes[(int)bone]);
        return nodes;
    }

    private static Vector3 OffsetOf(Bone bone) => bone.Joint - (bone.Parent?.Joint ?? Vector3.Zero);

    private static (string, Bone?, Vector3)[] Pair(string name, Bone parent, Vector3 joint) =>
        [
            ($"L.{name}", parent > Bone.Head ? parent - 1 : parent, joint with { X = -joint.X }),
            ($"R.{name}", parent, joint),
        ];

    private static Avatar WithShouldersAt(float x) =>
        new(
            new Dictionary<string, Vector3>
            {
                [Bone.LeftUpperArm.NodeName] = (OffsetOf(Bone.LeftUpperArm) with { X = -x }).InMetres,
                [Bone.RightUpperArm.NodeName] = (OffsetOf(Bone.RightUpperArm) with { X = x }).InMetres,
            }
        );
}
