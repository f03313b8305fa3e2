using Zorvex.Engine.Rendering;
using Zorvex.Engine.Storage;

namespace Zorvex.Game.Authoring;

/// <summary>
/// Takes square pictures through the camera on its node, numbered on from one run of the game to the next, for the
/// level map and the store pages.
/// </summary>
public sealed class EditorScreenShots : Component
{
    public const string NumberKey = "CurrentScreenshotNumber";
    public const int PictureSize = 512;

    public bool AlphaBackground = true;

    /// <summary>Pixels of the picture for each pixel of the screen.</summary>
    public int ScaleMultiplier = 1;

    /// <summary>Where the pictures go; made when it is missing.</summary>
    public string Folder = Path.Combine(DesktopOrCurrentFolder(), "ScreenShots");

    private Camera Camera => Node.Require<Camera>();

    /// <summary>Writes the next numbered picture, and gives its path.</summary>
    public string TakeScreenShot()
    {
        // The camera sizes its picture by the screen; a window sets its own size again on its next frame.
        Stage.Instance.ScreenSize = (PictureSize, PictureSize);
        var preferences = Preferences.Instance;
        int number = preferences.GetInt(NumberKey);
        Directory.CreateDirectory(Folder);

        string path = Path.Combine(Folder, $"ScreenShot{number}.png");
        File.WriteAllBytes(path, Screenshot().ToPng());
        preferences.SetInt(NumberKey, number + 1);
        return path;
    }

    /// <summary>One picture of what the camera sees, if so set with the sky and the background transparent.</summary>
    public Texture Screenshot()
    {
        var camera = Camera;
        var background = camera.Background;
        List<Backdrop> sky = AlphaBackground ? [.. ShownSky()] : [];
        if (AlphaBackground)
            camera.Background = Color.Clear;
        sky.ForEach(part => part.IsEnabled = false);

        var (width, height) = camera.PixelSize;
        var photograph = camera.Photograph(width * ScaleMultiplier, height * ScaleMultiplier);
        camera.Background = background;
        sky.ForEach(part => part.IsEnabled = true);

        byte[] pixels = photograph.Pixels;
        return new Texture("Screenshot", photograph.Width, photograph.Height, () => pixels)
        {
            Repeats = false,
            HasMipmaps = false,
        };
    }

    // The sky is a dome drawn behind everything, so it is the background too.
    private static IEnumerable<Backdrop> ShownSky() =>
        Runtime
            .Current.Scenes.FindTagged(Tags.Skybox)
            .SelectMany(sky => sky.AllInChildren<Backdrop>())
            .Where(part => part.IsEnabled);

    private static string DesktopOrCurrentFolder() =>
        Environment.GetFolderPath(Environment.SpecialFolder.DesktopDirectory) is { Length: > 0 } desktop
            ? desktop
            : Directory.GetCurrentDirectory();
}
