namespace Zorvex.Engine.Scenes;

public sealed partial class Node
{
    private Matrix4x4 _worldMatrix;
    private Quaternion _worldRotation;
    private int _poseVersion;

    // When a node is stale, so is everything below it.
    private bool _isPoseStale = true;

    public Vector3 LocalPosition
    {
        get;
        set => Change(ref field, value);
    }

    public Quaternion LocalRotation
    {
        get;
        set => Change(ref field, value);
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    /// <summary>The local rotation as pitch, yaw and roll; it reads back in 0..360.</summary>
    public Vector3 LocalEuler
    {
        get => LocalRotation.Euler;
        set => LocalRotation = Quaternion.FromEuler(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            RefreshPose();
            return _worldRotation;
        }
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Parent.Rotation.Inverted * value);
    }

    /// <summary>The world rotation as pitch, yaw and roll; it reads back in 0..360.</summary>
    public Vector3 Euler
    {
        get => Rotation.Euler;
        set => Rotation = Quaternion.FromEuler(value);
    }

    /// <summary>The scale along the node's own axes; only approximate under a turned, unevenly scaled parent.</summary>
    public Vector3 WorldScale
    {
        get => LocalScale * InheritedScale();
        set => LocalScale = DivideSafely(value, InheritedScale());
    }

    public Vector3 Right => Rotation.Right;
    public Vector3 Up => Rotation.Up;
    public Vector3 Forward => Rotation.Forward;

    /// <summary>Takes local points to the world.</summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            RefreshPose();
            return ref _worldMatrix;
        }
    }

    /// <summary>Differs from its last reading when the world pose may have changed since.</summary>
    public int PoseVersion
    {
        get
        {
            RefreshPose();
            return _poseVersion;
        }
    }

    public void SetPose(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    /// <summary>Sets the local position and returns the node, for building trees in one expression.</summary>
    public Node At(Vector3 localPosition)
    {
        LocalPosition = localPosition;
        return this;
    }

    /// <inheritdoc cref="At(Vector3)"/>
    public Node At(float x, float y, float z) => At(new Vector3(x, y, z));

    /// <summary>Sets the local rotation and returns the node, for building trees in one expression.</summary>
    public Node Turned(float pitch, float yaw, float roll)
    {
        LocalRotation = Quaternion.FromEuler(pitch, yaw, roll);
        return this;
    }

    /// <summary>Sets the local scale and returns the node, for building trees in one expression.</summary>
    public Node Scaled(float x, float y, float z)
    {
        LocalScale = new Vector3(x, y, z);
        return this;
    }

    /// <inheritdoc cref="Scaled(float, float, float)"/>
    public Node Scaled(float factor) => Scaled(factor, factor, factor);

    public void LookAt(Vector3 point) => LookAt(point, Vector3.Up);

    public void LookAt(Vector3 point, Vector3 up) => Rotation = Quaternion.Facing(point - Position, up);

    /// <summary>Turns further about the node's own axes.</summary>
    public void Turn(Quaternion turn) => LocalRotation = Quaternion.Normalize(LocalRotation * turn);

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    public Vector3 PointToLocal(Vector3 world) =>
        DivideSafely(LocalRotation.Inverted * ((Parent?.PointToLocal(world) ?? world) - LocalPosition), LocalScale);

    /// <summary>Turns a direction, whatever the scale.</summary>
    public Vector3 DirectionToWorld(Vector3 local) => Rotation * local;

    /// <inheritdoc cref="DirectionToWorld"/>
    public Vector3 DirectionToLocal(Vector3 world) => Rotation.Inverted * world;

    private static Vector3 DivideSafely(Vector3 value, Vector3 scale) =>
        Vector3.ConditionalSelect(Vector3.Equals(scale, Vector3.Zero), Vector3.Zero, value / scale);

    private Vector3 InheritedScale()
    {
        if (Parent is null || !Parent.IsScaledInWorld)
            return Vector3.One;

        return new Vector3(Stretch(Vector3.Right), Stretch(Vector3.Up), Stretch(Vector3.Forward));

        float Stretch(Vector3 axis) =>
            Vector3.Dot(Vector3.TransformNormal(LocalRotation * axis, Parent.WorldMatrix), Rotation * axis);
    }

    private bool IsScaledInWorld => LocalScale != Vector3.One || Parent is { IsScaledInWorld: true };

    private void Change<T>(ref T part, T value)
        where T : IEquatable<T>
    {
        if (part.Equals(value))
            return;

        part = value;
        InvalidatePose();
    }

    private void InvalidatePose()
    {
        if (_isPoseStale)
            return;

        _isPoseStale = true;
        foreach (var component in _components)
            component.NoticeMove();
        foreach (var child in _children)
            child.InvalidatePose();
    }

    private void RefreshPose()
    {
        if (!_isPoseStale)
            return;

        var local = Matrix4x4.CreateFromQuaternion(LocalRotation);
        local.X *= LocalScale.X;
        local.Y *= LocalScale.Y;
        local.Z *= LocalScale.Z;
        local.Translation = LocalPosition;

        _worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
        _worldRotation = Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        _poseVersion++;
        _isPoseStale = false;
    }
}
