/*
 * Checks which garage camera is live for a menu state, that the big bike keeps its own camera,
 * that an unknown state is refused, and how a turning angle is clamped. The tests set states on
 * the camera handler or through the menu, then read the active flags of the camera nodes and of
 * the rotation scripts that belong to them.
 */
using Zorvex.Game.Data;
using Zorvex.Game.Screens;
using Zorvex.Game.Screens.Menu;
using Zorvex.Game.Screens.Menu.Cameras;
using Zorvex.Tests.Game.Data;

namespace Zorvex.Tests.Game.Screens;

public sealed class MenuCameraTests : MenuTest
{
    private static MainMenuCameraHandler Cameras => MainMenuCameraHandler.Instance;

    /// <summary>
    /// The count of live cameras is taken over this list, so a camera added to the handler must be
    /// added here too or it goes unnoticed.
    /// </summary>
    private static IEnumerable<Node> FixedCameras =>
        [
            Cameras.DefaultCamera,
            Cameras.CharacterCamera,
            Cameras.HeadCamera,
            Cameras.UpperBodyCamera,
            Cameras.LowerBodyCamera,
            Cameras.BikeCamera,
            Cameras.BigBikeCamera,
            Cameras.BikeUpgradeCamera,
            Cameras.BigBikeUpgradeCamera,
            Cameras.BikeUpgradeCeremonyCamera,
            Cameras.LevelSelectionCamera,
            Cameras.TournamentCamera,
            Cameras.RankedCamera,
            Cameras.FriendsCamera,
            Cameras.EventCamera,
            Cameras.ShopCamera,
            Cameras.PvpCamera,
            Cameras.ChestCeremonyCamera,
        ];

    /// <summary>
    /// Two menu states share the Tournament shot, and the world preview has none, so there the
    /// expected count of live cameras is 0.
    /// </summary>
    [Theory]
    [InlineData(MainMenuState.GameModeSelection, MainMenuCameraState.Tournament)]
    [InlineData(MainMenuState.TournamentSelection, MainMenuCameraState.Tournament)]
    [InlineData(MainMenuState.League, MainMenuCameraState.Ranked)]
    [InlineData(MainMenuState.Level_Challenge, MainMenuCameraState.Levels)]
    [InlineData(MainMenuState.WorldSpacePreview, MainMenuCameraState.Null)]
    public void A_menu_state_shows_its_shot_with_one_camera_or_none(MainMenuState state, MainMenuCameraState shot)
    {
        Cameras.SetCameraAccordingToState(state, MainMenuCameraState.Null);

        Assert.Equal(shot, Cameras.CurrentCameraState);
        var live = FixedCameras.Where(camera => camera.IsActive).ToList();
        Assert.Equal(shot == MainMenuCameraState.Null ? 0 : 1, live.Count);
        // The scripts are indexed by the number of the camera state. Shots without a script hold
        // null and are passed over; of the others only the current shot's may be active.
        foreach (var (index, script) in Cameras.RotationScripts.Index())
            Assert.True(script is null || script.IsActive == (index == (int)shot));
    }

    [Fact]
    public void The_big_bike_chosen_in_the_garage_keeps_its_own_camera_when_the_garage_is_opened_again()
    {
        var menu = MainMenuUI.Instance;
        // The bike is unlocked without being equipped, so it is the choice made in the garage that
        // has to bring up the big camera.
        Garage.UnlockBike(Bike.Kestrov, shouldEquip: false);
        menu.CustomizeBikeUI.SelectBikeWithID((int)Bike.Kestrov);
        Game.RunFrames(2);
        Assert.True(Cameras.BigBikeCamera.IsActive && !Cameras.BikeCamera.IsActive);

        // Going to the shop turns both bike cameras off, so the return has to choose between them
        // anew.
        menu.SetMainMenuState(MainMenuState.Shop);
        Game.RunSeconds(0.5);
        Assert.False(Cameras.BigBikeCamera.IsActive || Cameras.BikeCamera.IsActive);
        menu.SetMainMenuState(MainMenuState.CustomizeBike);
        Game.RunSeconds(0.5);

        Assert.True(Cameras.BigBikeCamera.IsActive);
        Assert.False(Cameras.BikeCamera.IsActive);
        // The ordinary bike's script comes first and the big one's second.
        Assert.Equal([false, true], Cameras.BikeRotationScripts.Select(script => script.IsActive));
    }

    [Fact]
    public void A_state_beyond_the_table_is_refused_and_leaves_the_shot_alone()
    {
        // A known shot is set first, so that the checks after the refusal can tell whether it was
        // changed.
        Cameras.SetAllCameras(MainMenuCameraState.Shop);

        var refused = Assert.Throws<ArgumentException>(() =>
            Cameras.SetCameraAccordingToState((MainMenuState)20, MainMenuCameraState.Null)
        );

        Assert.Equal("State 20 not defined in MainMenuCameraHandler", refused.Message);
        Assert.Equal(MainMenuCameraState.Shop, Cameras.CurrentCameraState);
        Assert.True(Cameras.ShopCamera.IsActive);
    }

    /// <summary>
    /// When min is greater than max the range passes through 0: for 340 to 20, 10 lies inside and
    /// is kept, 100 goes to 20, which is 80 away against 120, and 300 goes to 340. A negative angle
    /// comes back between 0 and 360, so -30 within -160 to 0 gives 330.
    /// </summary>
    [Theory]
    [InlineData(350, 20, 340, 340)]
    [InlineData(10, 340, 20, 10)]
    [InlineData(100, 340, 20, 20)]
    [InlineData(300, 340, 20, 340)]
    [InlineData(-30, -160, 0, 330)]
    public void An_angle_is_clamped_to_a_range_that_may_reach_across_nought(
        float angle,
        float min,
        float max,
        float clamped
    ) => Assert.Equal(clamped, OneAxisGarageCameraHandler.ClampAngle(angle, min, max), 0.001f);
}
