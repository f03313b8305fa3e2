using Zorvex.Engine.Rendering;

namespace Zorvex.Game.Scenery.Decoration;

/// <summary>Gives one copy of a prop one of several pictures, so that neighbours do not look cut from one sheet.</summary>
public sealed class TextureRandomizer : Component
{
    public Texture[] textures = [];

    protected override void Started()
    {
        if (Node.Get<Renderer>() is not { } renderer || textures.Length == 0)
            return;

        renderer.OwnMaterial.Texture = Dice.Looks.Pick(textures);
    }
}
