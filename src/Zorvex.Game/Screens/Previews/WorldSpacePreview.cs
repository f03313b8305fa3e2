/*
 * Shows one subject at a time, chosen by ObjectWorldState, either full screen through worldCamera
 * or for an image in a window. The SetAccordingTo methods dress the rider or bike, and
 * SetWorldObjectState then switches on the nodes, cameras and rotators that the state needs. Close
 * hides everything again and puts the camera back where Created found it. Several entry points
 * call Close first, so they start from a hidden stage and need SetWorldObjectState to bring it
 * back.
 */
using Zorvex.Engine.Rendering;
using Zorvex.Engine.Tweening;
using Zorvex.Engine.Ui;
using Zorvex.Game.Bikes.Dressing;
using Zorvex.Game.Bikes.Riders;
using Zorvex.Game.Data.Items;
using Zorvex.Game.Online.Profiles;

namespace Zorvex.Game.Screens.Previews;

/// <summary>
/// A small stage apart from the garage, with a rider and a spot for a bike, dressed for whatever a window wants to
/// show in 3D: a player's profile, a prize or an item.
/// </summary>
public sealed partial class WorldSpacePreview : Singleton<WorldSpacePreview>
{
    /// <summary>How far either side of the centre the rider and the bike stand when both are shown.</summary>
    private const float SideBySide = 0.5f;
    private const float IdleAgainSeconds = 0.1f;

    public Camera worldCamera = null!;
    public Node ObjectParent = null!;
    public Node? skyboxParent;
    public Node BikeSpot = null!;
    public Node boxParent = null!;
    public Node bothParent = null!;
    public CharacterVisualController Character = null!;
    public AllVCameras vCameras = new();
    public OriginalRotationsForState rotations = new();
    /// <summary>
    /// Holds at most one bike per bike id. Close only deactivates them; SetBike destroys and
    /// replaces the one with the same id.
    /// </summary>
    public Dictionary<int, Node> spawnedBikes = [];

    /// <summary>What the stage shows.</summary>
    public enum ObjectWorldState
    {
        Character = 0,
        Bike = 1,
        Both = 2,
        Profile = 3,
        Box = 4,
        Helmet = 5,
    }

    /// <summary>
    /// The camera's local pose at creation. FrameFullScreen moves the camera away from it, and
    /// Close restores it.
    /// </summary>
    private (Vector3 Position, Quaternion Turn) _cameraInImage;

    protected override void Created()
    {
        base.Created();
        if (Node.IsDestroyed)
            return;

        _cameraInImage = (worldCamera.Node.LocalPosition, worldCamera.Node.LocalRotation);
        Character.Initialize();
        Character.SetAnimationToSate(CharacterAnimationController.CharacterAnimationState.Idle);
        ObjectParent.IsActive = false;
    }

    public void SetWorldObjectState(ObjectWorldState state, bool isThreeD, bool canBeRotated2D, UiRect? rotationTarget)
    {
        bool showsRider =
            state
            is ObjectWorldState.Character
                or ObjectWorldState.Both
                or ObjectWorldState.Profile
                or ObjectWorldState.Helmet;
        BikeSpot.IsActive = state is ObjectWorldState.Bike or ObjectWorldState.Both;
        Character.Node.IsActive = showsRider;
        boxParent.IsActive = state == ObjectWorldState.Box;
        Character.SetAnimationToSate(CharacterAnimationController.CharacterAnimationState.Idle);
        bothParent.LocalEuler = Vector3.Zero;
        ObjectParent.IsActive = true;

        worldCamera.Node.IsActive = isThreeD;
        skyboxParent?.IsActive = isThreeD;
        vCameras.ShowFullScreen(state, isThreeD);
        // Rotators for images stay off in 3D, where ShowFullScreen has switched on a rotator of
        // its own.
        vCameras.ShowInImage(state, !isThreeD && canBeRotated2D, rotationTarget);
        if (isThreeD)
        {
            Screens.Menu.MainMenuUI.InstanceOrNull?.SetMainMenuState(MainMenuState.WorldSpacePreview);
            // Overwrites any turn given before this call, so a caller that wants another one in 3D
            // must set it afterwards.
            Character.Node.LocalEuler = rotations.CharacterDefault;
            BikeSpot.LocalEuler = rotations.BikeDefault;
        }

        bool both = state == ObjectWorldState.Both;
        // With both shown the rider stands at x = -0.5 and the bike at x = 0.5, one unit apart;
        // anything shown alone stands at the centre.
        Character.Node.LocalPosition = both ? new(-SideBySide, 0, 0) : Vector3.Zero;
        BikeSpot.LocalPosition = both ? new(SideBySide, 0, 0) : Vector3.Zero;
        boxParent.LocalPosition = Vector3.Zero;
        // Must follow ShowFullScreen, because the shot is found by which camera node is active.
        // Profile, Box and Helmet have no such shot, so for them the camera stays where it is.
        if (isThreeD)
            FrameFullScreen();
        if (showsRider)
            Tween.Delay(
                IdleAgainSeconds,
                () => Character.SetAnimationToSate(CharacterAnimationController.CharacterAnimationState.Idle)
            );
    }

    /// <summary>
    /// Bikes are hidden and not destroyed, and the rider keeps its outfit. It may be called on a
    /// stage that is already closed.
    /// </summary>
    public void Close()
    {
        foreach (var bike in spawnedBikes.Values)
            bike.IsActive = false;
        ObjectParent.IsActive = false;
        worldCamera.Node.IsActive = false;
        (worldCamera.Node.LocalPosition, worldCamera.Node.LocalRotation) = _cameraInImage;
        DisableAllCameraScripts();
        Screens.Menu.MainMenuUI.InstanceOrNull?.OnCameraChanged();
    }

    /// <summary>The camera takes the place of the full-screen shot in use.</summary>
    private void FrameFullScreen()
    {
        if (vCameras.FullScreenShot is { } shot)
            (worldCamera.Node.Position, worldCamera.Node.Rotation) = (shot.Position, shot.Rotation);
    }

    public void DisableAllCameraScripts() => vCameras.HideRotators();

    /// <summary>
    /// Both, Profile and Helmet have no single node of their own here and fall through to the whole
    /// stage.
    /// </summary>
    public Node GetWorldImageTarget(ObjectWorldState state) =>
        state switch
        {
            ObjectWorldState.Character => Character.Node,
            ObjectWorldState.Bike => BikeSpot,
            ObjectWorldState.Box => boxParent,
            _ => ObjectParent,
        };

    public void SetAccordingToPlayerProfile(PlayerProfileExtended profile, bool isThreeD)
    {
        Close();
        Character.SetAnimationToSate(CharacterAnimationController.CharacterAnimationState.Idle);
        SetCharacterItems(profile.Items ?? ItemDataManager.Instance.GetDefaultCharacter(), resetRotation: false);
        Character.SetGenderTo(profile.IsMale);
        Character.Node.LocalEuler = rotations.ProfileDefault;
        SetWorldObjectState(ObjectWorldState.Profile, isThreeD, canBeRotated2D: true, rotationTarget: null);
    }

    /// <summary>
    /// Dresses the rider in what the player wears, with the given item in its slot, or unchanged
    /// when the item is null. The stage is left hidden until SetWorldObjectState is called.
    /// </summary>
    public void SetAccordingToSingleItemPreview(SingleItemData? item, bool resetRotation)
    {
        Close();
        // Spread into a new array, so that trying an item on does not alter the list of worn
        // items.
        int[] ids = [.. ItemDataManager.Instance.GetPlayerWornItems()];
        if (item is not null)
            ids[(int)item.EquipmentSlot] = item.ItemId;
        SetCharacterItems(ids, resetRotation);
        Character.SetGenderTo(IsPlayerMale);
    }

    /// <summary>
    /// The position in the array is the equipment slot. Entries past SlotCount are ignored, and a
    /// shorter array leaves the remaining slots as they were.
    /// </summary>
    public void SetCharacterItems(int[] ids, bool resetRotation)
    {
        for (int slot = 0; slot < Math.Min(ids.Length, ItemDataAllSO.SlotCount); slot++)
            Character.EquipItem(ids[slot], (ItemEquipmentSlot)slot, copyParentLayer: true);
        if (resetRotation)
            Character.Node.LocalEuler = rotations.CharacterDefault;
    }

    /// <summary>
    /// Only body type 1 gives false; any other value, or no LocalDataManager yet, gives true.
    /// </summary>
    private static bool IsPlayerMale => LocalDataManager.InstanceOrNull is not { SelectedBodyType: 1 };
}
