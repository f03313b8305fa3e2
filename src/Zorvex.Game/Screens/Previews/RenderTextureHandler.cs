using Zorvex.Engine.Rendering;
using Zorvex.Engine.Ui;
using Zorvex.Game.Data.Items;
using Zorvex.Game.Data.Rewards;
using Zorvex.Game.Data.Shop;
using Zorvex.Game.Online.Profiles;
using Zorvex.Game.Ui;
using static Zorvex.Game.Screens.Previews.WorldSpacePreview;

namespace Zorvex.Game.Screens.Previews;

/// <summary>Where windows ask for a 3D picture: it dresses the preview stage and lets its camera draw into their image.</summary>
public sealed class RenderTextureHandler : Component
{
    /// <summary>Pixels of the picture for each unit of the image, so that it stays sharp on a large window.</summary>
    private const float PixelsPerUnit = 1;

    /// <summary>The shape and pixels of the picture of an offer or a present in a popup.</summary>
    private const int OfferPictureWidth = 640;
    private const int OfferPictureHeight = 560;

    public Template? RenderWindowPrefab;
    public Template? RenderWindowPrefabAspectRatio;
    public WorldSpacePreview worldObjects = null!;
    public RenderTexture? renderTexture;
    public Node? currentSpawnedWindow;

    private TextureView? _image;

    public static RenderTextureHandler Instance =>
        InstanceOrNull ?? throw new InvalidOperationException("There is no RenderTextureHandler in the loaded scenes.");

    public static RenderTextureHandler? InstanceOrNull => Runtime.CurrentOrNull?.Slot<RenderTextureHandler>();

    protected override void Created() => Runtime.Current.Slot<RenderTextureHandler>() = this;

    protected override void Destroyed()
    {
        if (ReferenceEquals(InstanceOrNull, this))
            Runtime.Current.Slot<RenderTextureHandler>() = null;
    }

    public void SetAccordingToPlayerProfile(
        PlayerProfileExtended profile,
        TextureView worldImage,
        UiRect rotationTarget
    )
    {
        DestroyCurrentRenderTexture();
        worldObjects.SetAccordingToPlayerProfile(profile, isThreeD: false);
        SetWorldObjectState(ObjectWorldState.Profile, canBeRotated: true, rotationTarget);
        DrawInto(worldImage);
    }

    /// <param name="forceHead">Shows one outfit item of several on the head alone.</param>
    public void SetAccordingToRewardData(
        RewardData[] rewards,
        TextureView worldImage,
        UiRect? rotationTarget,
        bool isThreeD,
        bool forceHead
    )
    {
        DestroyCurrentRenderTexture();
        worldObjects.SetAccordingToRewardData(rewards, isThreeD);
        ObjectWorldState? state = rewards[0].storeItemType switch
        {
            RewardData.Type.Bike => ObjectWorldState.Bike,
            RewardData.Type.Box => ObjectWorldState.Box,
            RewardData.Type.Character when rewards.Length == 1 || forceHead => ObjectWorldState.Helmet,
            RewardData.Type.Character => ObjectWorldState.Character,
            _ => null,
        };
        if (state is null)
        {
            Log.Error($"Not supported type: {rewards[0].storeItemType}");
            return;
        }

        SetWorldObjectState(state.Value, canBeRotated: true, rotationTarget);
        DrawInto(worldImage);
    }

    /// <summary>The player's rider wearing the item, as the shop shows it.</summary>
    public void SetAccordingToSingleItemPreview(
        SingleItemData? item,
        TextureView worldImage,
        UiRect? rotationTarget,
        bool resetRotation
    )
    {
        DestroyCurrentRenderTexture();
        worldObjects.SetAccordingToSingleItemPreview(item, resetRotation);
        SetWorldObjectState(ObjectWorldState.Character, canBeRotated: true, rotationTarget);
        DrawInto(worldImage);
    }

    /// <summary>Shows what an offer holds, turnable by a drag, in a window of its own under <paramref name="parent"/>.</summary>
    public void SetAccordingToIapItem(IapItemSO offer, Node parent, bool isThreeD)
    {
        DestroyCurrentRenderTexture();
        var state = worldObjects.SetAccordingToIapInfo(offer, isThreeD);
        if (isThreeD)
            return;

        // Only the full-screen preview turns the bike to its side by itself.
        worldObjects.BikeSpot.LocalEuler = worldObjects.rotations.BikeDefault;
        ShowInWindow(state, parent);
    }

    /// <summary>Shows a present of rider items, or of a bike in a paintjob, in a window of its own.</summary>
    public void SetAccordingToGift(RewardData[] rewards, Node parent, int paintjob = IapItemSO.NoId)
    {
        DestroyCurrentRenderTexture();
        worldObjects.SetAccordingToRewardData(rewards, isThreeD: false);
        var state =
            rewards[0].storeItemType == RewardData.Type.Bike ? ObjectWorldState.Bike : ObjectWorldState.Character;
        if (state == ObjectWorldState.Bike && paintjob != IapItemSO.NoId)
            worldObjects.SetBike((int)rewards[0].bike, paintjob);
        ShowInWindow(state, parent);
    }

    /// <summary>
    /// Puts a window for the stage's picture under <paramref name="parent"/> and has the stage draw into it, at
    /// <paramref name="width"/> by <paramref name="height"/> pixels in that shape, or else at the window's own size.
    /// </summary>
    /// <returns>Where the picture is, which is also where a drag turns the subject.</returns>
    public UiRect CreateRenderTextureWindow(Node parent, bool useAspectRatio, int width, int height)
    {
        StopDrawing();
        var template = useAspectRatio ? RenderWindowPrefabAspectRatio : RenderWindowPrefab;
        var window = (template ?? throw new InvalidOperationException("The preview has no window to draw into.")).Spawn(
            parent
        );
        currentSpawnedWindow = window;
        var image = window.InChildren<TextureView>(includeInactive: true)!;
        if (useAspectRatio)
            window.Require<RenderTextureScreenUI>().ForceSetResolution(width, height);

        var size = useAspectRatio ? new Vector2(width, height) : image.Rect.Size * PixelsPerUnit;
        if (size.X < 1 || size.Y < 1)
        {
            worldObjects.Close();
            return image.Rect;
        }

        Draw(image, (int)size.X, (int)size.Y);
        return image.Rect;
    }

    private void ShowInWindow(ObjectWorldState state, Node parent)
    {
        var picture = CreateRenderTextureWindow(parent, useAspectRatio: true, OfferPictureWidth, OfferPictureHeight);
        SetWorldObjectState(state, canBeRotated: true, picture);
        // Arranging the stage for an image puts its camera away, and this one draws into the window.
        worldObjects.worldCamera.Node.IsActive = renderTexture is not null;
    }

    public void SetWorldObjectState(ObjectWorldState state, bool canBeRotated, UiRect? rotationTarget) =>
        worldObjects.SetWorldObjectState(state, isThreeD: false, canBeRotated, rotationTarget);

    public Node GetDefaultWorldImageTarget(ObjectWorldState state) => worldObjects.GetWorldImageTarget(state);

    public void Close()
    {
        worldObjects.Close();
        StopDrawing();
    }

    public void DestroyCurrentRenderTexture()
    {
        if (currentSpawnedWindow is null && _image is null)
            return;

        Close();
        currentSpawnedWindow.OrNull()?.Destroy();
        currentSpawnedWindow = null;
    }

    /// <summary>The stage's camera draws into the image, at the image's own size, while the preview lasts.</summary>
    private void DrawInto(TextureView image)
    {
        var size = image.Rect.Size * PixelsPerUnit;
        if (size.X < 1 || size.Y < 1)
            size = new(512, 512);
        Draw(image, (int)size.X, (int)size.Y);
    }

    private void Draw(TextureView image, int width, int height)
    {
        renderTexture = new RenderTexture(width, height);
        (_image, image.Texture) = (image, renderTexture);
        worldObjects.worldCamera.Target = renderTexture;
        worldObjects.worldCamera.Node.IsActive = true;
    }

    private void StopDrawing()
    {
        worldObjects.worldCamera.Target = null;
        worldObjects.worldCamera.Node.IsActive = false;
        if (_image is not null && ReferenceEquals(_image.Texture, renderTexture))
            _image.Texture = null;
        (_image, renderTexture) = (null, null);
    }
}
