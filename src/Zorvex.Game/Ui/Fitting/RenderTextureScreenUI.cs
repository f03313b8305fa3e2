using Zorvex.Engine.Ui;
using Zorvex.Game.Screens.Previews;

namespace Zorvex.Game.Ui;

/// <summary>The window of a 3D preview, which keeps the shape of its picture and ends the preview when it goes.</summary>
public sealed class RenderTextureScreenUI : Component
{
    public AspectFitter aspectRatio = null!;

    public void ForceSetResolution(int x, int y) => aspectRatio.Ratio = (float)x / y;

    protected override void Deactivated() => RenderTextureHandler.InstanceOrNull?.Close();
}
