using Zorvex.Engine.Rendering;
using Zorvex.Engine.Ui;
using Zorvex.Game.Data.Items;
using Zorvex.Game.Data.Rewards;
using Zorvex.Game.Online.Profiles;
using static Zorvex.Game.Screens.Previews.WorldSpacePreview;

namespace Zorvex.Game.Screens.Previews;

/// <summary>Where windows ask for a 3D picture: it dresses the preview stage and lets its camera draw into their image.</summary>
public sealed class RenderTextureHandler : Component
{
    /// <summary>Pixels of the picture for each unit of the image, so that it stays sharp on a large window.</summary>
    private const float PixelsPerUnit = 1;

    public Template? RenderWindowPrefab;
    public Template? RenderWindowPrefabAspectRatio;
    public Node defaultWorldImageTarget = null!;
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
        currentSpawnedWindow?.Destroy();
        currentSpawnedWindow = null;
    }

    /// <summary>The stage's camera draws into the image, at the image's own size, while the preview lasts.</summary>
    private void DrawInto(TextureView image)
    {
        var size = image.Rect.Size * PixelsPerUnit;
        if (size.X < 1 || size.Y < 1)
            size = new(512, 512);
        renderTexture = new RenderTexture((int)size.X, (int)size.Y);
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
