using Zorvex.Engine.Physics;

namespace Zorvex.Game.Core;

/// <summary>Tells the simulation which of the game's <see cref="Layers"/> pass through each other.</summary>
public sealed class CollisionLayers : Component
{
    protected override void Created()
    {
        var matrix = PhysicsWorld.Instance.Layers;

        // The rider sits inside the bike's colliders, and would be shot out of them on becoming a ragdoll.
        matrix.Separate(Layers.Bike, Layers.Bike, Layers.Ghost, Layers.Trash);

        // Machinery runs through the ground, its own frame and its neighbours.
        matrix.Separate(
            Layers.PhysicsPlatform,
            Layers.PhysicsPlatform,
            Layers.Default,
            Layers.CustomGround,
            Layers.Terrain
        );

        // A ghost was recorded in another run, in which everything that moves was somewhere else.
        matrix.Separate(
            Layers.Ghost,
            Layers.Ghost,
            Layers.Trash,
            Layers.Props,
            Layers.Train,
            Layers.PhysicsPlatform,
            Layers.Collectible
        );
    }
}
