using Zorvex.Engine.Rendering;

namespace Zorvex.Engine.Ui;

/// <summary>Shows a texture, such as the one that a camera draws into.</summary>
public sealed class TextureView : Visual
{
    public Texture? Texture;
    public ImageFit Fit = ImageFit.Contain;

    internal override void Paint(Painter painter, Box2 box)
    {
        if (Texture is null)
            return;

        var size = new Vector2(Texture.Width, Texture.Height);
        painter.Draw(Texture, Fit.Place(size, box), Fit.ShownPart(size, box));
    }
}
