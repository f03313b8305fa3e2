/*
 * Builds the menu's room as one painted mesh, made on first use and then kept, and its lighting as
 * a node that carries the surrounding colours and a key light.
 */
using Zorvex.Content.Models.Shapes;
using Zorvex.Engine.Rendering;
using Zorvex.Game.Scenery.Ambience;
using static Zorvex.Content.Models.Shapes.Shape;

namespace Zorvex.Content.Templates.Garage;

/// <summary>The room that the menu stands in.</summary>
public static class Workshop
{
    private static readonly Lazy<Mesh> Room = new(() =>
        (Box(16, 0.2f, 14).At(0, -0.1f, 0).Paint(0x59627A) + Box(16, 6, 0.2f).At(0, 3, 5).Paint(0x2C4670)).ToMesh()
    );

    public static Node Build() => new Node("Workshop").With(new LazyMeshRenderer(Room, Finishes.Matt));

    internal static Node Lights(out FogParameters?[] fogs)
    {
        var air = new FogParameters
        {
            fogColor = Color.Hex(0x1B2740),
            useDefinedEnvColors = true,
            ambientSkyColor = Color.Hex(0xB4C2E0),
            ambientEquatorColor = Color.Hex(0x9CA3B4),
            ambientGroundColor = Color.Hex(0x6C6A74),
        };
        // The array holds the object that goes on the node below, so a change made through it
        // changes the lit scene.
        fogs = [air];
        return new Node("Lights").With(air, new Node("Key light").Turned(52, 28, 0).With(new Light()));
    }
}
