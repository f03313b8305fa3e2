using Zorvex.Engine.Rendering;
using Zorvex.Game.Bikes.Dressing;
using Zorvex.Game.Data.Items;

namespace Zorvex.Game.Screens.Previews;

/// <summary>
/// Photographs outfit items on a rider of its own, for tiles and prizes. One picture a frame, so that a long list
/// fills in over a few frames instead of stalling one, and each item once for as long as the game runs.
/// </summary>
public sealed partial class RunTimeSpriteHandler : Singleton<RunTimeSpriteHandler>
{
    /// <summary>The colour that the cameras clear to, and that becomes transparent in the icon.</summary>
    public static readonly Color KeyColour = new(1, 0, 1, 0);

    public bool AlphaBackground = true;

    /// <summary>The width and height of an icon in pixels.</summary>
    public int ScreenshotResolution = 256;

    /// <summary>Stands in for the legs under a pair of trousers.</summary>
    public Node? LegsMaterialTransform;

    /// <summary>Stands in for the head under a helmet.</summary>
    public Node? HeadTransform;
    public CharacterVisualController CharacterVisualController = null!;
    public Camera HeadCam = null!;
    public Camera TorsoCam = null!;
    public Camera PantsCam = null!;
    public Camera WideHeadCam = null!;
    public Camera HighHeadCam = null!;
    public Camera HugeHeadCam = null!;
    public Light HeadLight = null!;
    public Light TorsoLight = null!;
    public Light PantsLight = null!;

    private readonly Dictionary<string, Texture> characterItemTextures = [];
    private readonly Queue<ScreenshotRequestData> screenShotRequestQueue = new();
    private bool isRunningScreenshot;

    /// <summary>An icon that is wanted, and what to do with it.</summary>
    public readonly record struct ScreenshotRequestData(SingleItemData Data, Action<Texture> Callback);

    private Camera[] Cameras => [HeadCam, TorsoCam, PantsCam, WideHeadCam, HighHeadCam, HugeHeadCam];
    private Light[] Lights => [HeadLight, TorsoLight, PantsLight];

    /// <summary>How many icons are still to be taken.</summary>
    public int PendingCount => screenShotRequestQueue.Count;

    /// <summary>Answers at once when the icon has been taken, and otherwise in a later frame.</summary>
    public void AddScreenshotRequest(SingleItemData item, Action<Texture> callback)
    {
        if (characterItemTextures.TryGetValue(item.GetSpriteID(), out var saved))
            callback(saved);
        else
            screenShotRequestQueue.Enqueue(new ScreenshotRequestData(item, callback));
    }

    public Texture? GetSavedTexture(SingleItemData item)
    {
        if (characterItemTextures.TryGetValue(item.GetSpriteID(), out var saved))
            return saved;

        Log.Error("returning null");
        return null;
    }

    protected override void Created()
    {
        base.Created();
        if (Node.IsDestroyed)
            return;

        ResetCamerasAndLights();
        CharacterVisualController.Node.IsActive = false;
    }

    protected override void FrameStep()
    {
        if (!isRunningScreenshot && screenShotRequestQueue.TryDequeue(out var request))
            TakeItemScreenShot(request);
    }
}
