namespace Zorvex.Engine.Rendering;

/// <summary>A vertex follows one bone, and a second one by a share of 0..1.</summary>
public readonly record struct BoneWeight(int Bone, int SecondBone = 0, float SecondShare = 0);

/// <summary>Draws a mesh that bends with a skeleton, wherever in the scene its bones are, and has one blend shape.</summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
    private const float FullBlend = 100;

    /// <summary>How far skin may reach beyond the bones, as a share of the size of the mesh.</summary>
    private const float Reach = 0.5f;

    /// <summary>In the order of the mesh's bind poses.</summary>
    public Node[] Bones = [];

    /// <summary>From 0 to 100.</summary>
    public float BlendShapeWeight;

    private Matrix4x4[] _boneMatrices = [];
    private (Mesh? Source, Mesh Mesh) _posed;
    private int _posedForPicture;

    public override Bounds Bounds
    {
        get
        {
            if (Mesh is not { BoneWeights.Length: > 0 } || Bones.Length == 0)
                return base.Bounds;

            var bounds = Bounds.Around(Bones[0].Position);
            foreach (var bone in Bones)
                bounds = bounds.Including(bone.Position);
            return bounds.Grown(base.Bounds.Size.Length() * Reach);
        }
    }

    internal override bool IsRigid => false;

    private protected override (Mesh Shape, Matrix4x4 Matrix) Shape(Mesh mesh)
    {
        if (_posed.Source != mesh)
            (_posed, _posedForPicture) = ((mesh, mesh.CopyToDeform()), -1);

        bool isSkinned = mesh.BoneWeights.Length > 0 && Bones.Length > 0;
        if (_posedForPicture != Stage.Instance.PictureCount)
        {
            _posedForPicture = Stage.Instance.PictureCount;
            Blend(mesh, _posed.Mesh);
            if (isSkinned)
                Skin(mesh, _posed.Mesh);
            _posed.Mesh.MarkChanged();
        }
        return (_posed.Mesh, isSkinned ? Matrix4x4.Identity : Node.WorldMatrix);
    }

    private void Blend(Mesh mesh, Mesh posed)
    {
        mesh.Positions.CopyTo(posed.Positions, 0);
        float share = BlendShapeWeight / FullBlend;
        for (int i = 0; share != 0 && i < mesh.BlendShape.Length; i++)
            posed.Positions[i] += mesh.BlendShape[i] * share;
    }

    private void Skin(Mesh mesh, Mesh posed)
    {
        if (_boneMatrices.Length < mesh.BindPoses.Length)
            _boneMatrices = new Matrix4x4[mesh.BindPoses.Length];
        for (int i = 0; i < mesh.BindPoses.Length; i++)
            _boneMatrices[i] = mesh.BindPoses[i] * Bones[i].WorldMatrix;

        for (int i = 0; i < mesh.BoneWeights.Length; i++)
        {
            var (bone, secondBone, share) = mesh.BoneWeights[i];
            var matrix =
                share == 0
                    ? _boneMatrices[bone]
                    : Matrix4x4.Lerp(_boneMatrices[bone], _boneMatrices[secondBone], share);
            posed.Positions[i] = Vector3.Transform(posed.Positions[i], matrix);
            if (i < mesh.Normals.Length)
                posed.Normals[i] = Vector3.TransformNormal(mesh.Normals[i], matrix);
        }
    }
}
