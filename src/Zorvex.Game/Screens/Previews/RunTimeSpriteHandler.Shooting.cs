/*
 * Makes item icons by photographing a dressed rider. TakeItemScreenShot dresses the rider through
 * Dress, picks a camera and a light through RigFor, and takes the picture with Screenshot, which
 * can turn the key colour transparent. The result is kept in characterItemTextures under the
 * item's sprite id and handed to the request's callback. The rider, cameras and lights are shared
 * by all shots, so each shot puts them away before it ends.
 */
using Zorvex.Engine.Rendering;
using Zorvex.Game.Data.Items;

namespace Zorvex.Game.Screens.Previews;

// Dressing the icon rider for one item and taking its picture.
public sealed partial class RunTimeSpriteHandler
{
    private static readonly ItemEquipmentSlot[] DressedSlots =
    [
        ItemEquipmentSlot.Head,
        ItemEquipmentSlot.Torso,
        ItemEquipmentSlot.Legs,
    ];

    public void ResetCamerasAndLights()
    {
        foreach (var camera in Cameras)
            camera.Node.IsActive = false;
        foreach (var light in Lights)
            light.Node.IsActive = false;
    }

    private void TakeItemScreenShot(ScreenshotRequestData request)
    {
        isRunningScreenshot = true;
        var item = request.Data;
        var rider = CharacterVisualController;
        rider.Node.IsActive = true;
        Dress(item);

        var (camera, light) = RigFor(item);
        camera.Node.IsActive = light.Node.IsActive = true;
        // Dress has put on a default torso, which would otherwise show in a picture of a helmet or
        // of trousers.
        if (item.EquipmentSlot != ItemEquipmentSlot.Torso)
            rider.DisableAllTorsoRenderers();

        var picture = Screenshot(camera);
        ResetCamerasAndLights();
        string key = item.GetSpriteID();
        // If the key is already taken, the stored picture wins and the new one is dropped, so all
        // callers share one texture.
        if (!characterItemTextures.TryAdd(key, picture))
            picture = characterItemTextures[key];

        rider.Node.IsActive = false;
        isRunningScreenshot = false;
        // Called last, with the rider hidden and the flag cleared, so the callback finds no shot
        // in progress.
        request.Callback(picture);
    }

    /// <summary>
    /// Item 0 goes into all three slots first, replacing what the previous shot left there. The
    /// wanted item then goes over its own slot.
    /// </summary>
    private void Dress(SingleItemData item)
    {
        var rider = CharacterVisualController;
        rider.DisableAllTorsoRenderers();
        foreach (var slot in DressedSlots)
            rider.EquipItem(0, slot, copyParentLayer: true);

        LegsMaterialTransform?.IsActive = item.EquipmentSlot == ItemEquipmentSlot.Legs;
        HeadTransform?.IsActive = item.EquipmentSlot == ItemEquipmentSlot.Head;
        int bodyType = LocalDataManager.InstanceOrNull?.SelectedBodyType ?? 0;
        // Only body type 1 is passed on as 1; any other value, or a missing LocalDataManager,
        // gives 0.
        rider.EquipItem(item.ItemId, item.EquipmentSlot, copyParentLayer: true, setGender: bodyType == 1 ? 1 : 0);
        if (item.EquipmentSlot == ItemEquipmentSlot.Head)
            rider.DisableHead();
    }

    /// <summary>
    /// Any slot other than torso or legs is lit and framed as a head, with the camera chosen by
    /// item size.
    /// </summary>
    private (Camera, Light) RigFor(SingleItemData item) =>
        item.EquipmentSlot switch
        {
            ItemEquipmentSlot.Torso => (TorsoCam, TorsoLight),
            ItemEquipmentSlot.Legs => (PantsCam, PantsLight),
            _ => (HeadCameraFor(item.ItemSize), HeadLight),
        };

    private Camera HeadCameraFor(ItemSize size) =>
        size switch
        {
            ItemSize.Wide => WideHeadCam,
            ItemSize.High => HighHeadCam,
            ItemSize.Huge => HugeHeadCam,
            _ => HeadCam,
        };

    /// <summary>A picture in which the key colour has become transparent.</summary>
    private Texture Screenshot(Camera camera)
    {
        // Kept so that the camera gets its own background back after the shot.
        var background = camera.Background;
        if (AlphaBackground)
            camera.Background = KeyColour;
        var photograph = camera.Photograph(ScreenshotResolution, ScreenshotResolution);
        camera.Background = background;

        // Copied, so that clearing the key colour does not write into the photograph's own pixels.
        byte[] pixels = [.. photograph.Pixels];
        if (AlphaBackground)
            ClearKeyColour(pixels);
        return new Texture("Item icon", photograph.Width, photograph.Height, () => pixels)
        {
            Repeats = false,
            HasMipmaps = false,
        };
    }

    private static void ClearKeyColour(byte[] rgba)
    {
        // Four bytes make a pixel, alpha last. Only an exact 255, 0, 255 is cleared: a blended
        // edge of 254, 0, 255 stays opaque.
        for (int i = 0; i < rgba.Length; i += 4)
            if (rgba[i] == 255 && rgba[i + 1] == 0 && rgba[i + 2] == 255)
                rgba[i + 3] = 0;
    }
}
