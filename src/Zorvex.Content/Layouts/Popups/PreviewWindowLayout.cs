using Zorvex.Content.Layouts.Kit;
using Zorvex.Engine.Ui;
using Zorvex.Game.Ui;
using static Zorvex.Content.Layouts.Kit.Widgets;

namespace Zorvex.Content.Layouts.Popups;

/// <summary>The windows that a 3D preview draws into: one fills its place, the other keeps the picture's shape in it.</summary>
internal static class PreviewWindowLayout
{
    public static readonly Template Filling = new("Preview window", () => Build(keepsShape: false));

    public static readonly Template KeepingShape = new("Preview window in shape", () => Build(keepsShape: true));

    private static Node Build(bool keepsShape)
    {
        var window = new RenderTextureScreenUI { aspectRatio = new AspectFitter { IsEnabled = keepsShape } };
        return Layer(window, Layer(window.aspectRatio, Photo().Fill()).Fill()).Fill();
    }
}
