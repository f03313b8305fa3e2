using Zorvex.Engine.Rendering;

namespace Zorvex.Game.Scenery.Crowds;

/// <summary>A hat that a spectator may wear, and which of the crowd's colour lists dyes it.</summary>
public sealed class CrowdAccessory : Component
{
    public const int MaleOnly = 1;
    public const int FemaleOnly = 2;

    public ColorPool colorPool = ColorPool.None;

    /// <summary><see cref="MaleOnly"/>, <see cref="FemaleOnly"/>, or anything else for both.</summary>
    public int ItemExclusivity;

    public enum ColorPool
    {
        Skin,
        Torso,
        None,
    }

    public MeshRenderer? MeshRenderer { get; private set; }

    public bool Fits(bool isMale) => ItemExclusivity != (isMale ? FemaleOnly : MaleOnly);

    protected override void Created() => MeshRenderer = Node.Get<MeshRenderer>();
}
