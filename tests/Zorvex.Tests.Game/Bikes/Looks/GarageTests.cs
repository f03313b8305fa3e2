/*
 * Checks two things seen in the garage: a display bike that comes to rest on its tyres at the
 * right height, and a rider who walks to a spot. Both run the game for a set time and then compare
 * positions.
 */
using Zorvex.Content.Templates.Bikes;
using Zorvex.Engine.Physics;
using Zorvex.Game.Bikes;
using Zorvex.Game.Bikes.Garage;
using Zorvex.Game.Data;
using Zorvex.Game.Data.Bikes;
using Zorvex.Game.Screens;

namespace Zorvex.Tests.Game.Bikes.Looks;

public class GarageTests
{
    private const float FloorHeight = 500;

    [Theory]
    [InlineData(Bike.Motocross, true, 0)]
    [InlineData(Bike.MiniBike, true, .2f)]
    [InlineData(Bike.Kestrov, false, 0)]
    public void A_display_bike_comes_to_stand_on_its_tyres_and_stays(Bike model, bool hasFloor, float drop)
    {
        using var game = TestGame.InMenu();
        // The box is 1 m high and centred half a metre down, so its top lies level with the
        // garage's origin, at FloorHeight. With the collider disabled, the bike must still end at
        // that same height.
        var floor = new BoxCollider
        {
            Center = Vector3.Down / 2,
            Size = new Vector3(9, 1, 9),
            IsEnabled = hasFloor,
        };
        var spot = new Node("Spot").At(0, BikeRig.RestHeight + drop, 0).Turned(0, 35, 0);
        game.Add(new Node("Garage").At(0, FloorHeight, 0).With(floor, spot));

        var bike = BikeDataManager.Instance.SpawnBikeUnderTransform(spot, (int)model)!.InChildren<BikeController>()!;
        game.RunSeconds(6);

        Assert.Null(game.Run.PlayerBike);
        Assert.Equal(FloorHeight + BikeRig.RestHeight, bike.Position.Y, .03f);
        Assert.All(bike.Wheels, wheel => Assert.Equal(FloorHeight + wheel.Radius, wheel.VisualPosition.Y, .02f));
    }

    [Fact]
    public void The_rider_walks_facing_the_way_and_turns_only_at_the_end()
    {
        using var game = new TestRuntime();
        var (rider, upgradeSpot) = (new Node("Rider"), new Node("Upgrade spot").At(2, 0, 0).Turned(0, 170, 0));
        var walk = new CharacterMoveMenu
        {
            CharacterToMove = rider,
            DefaultSpot = new Node(),
            UpgradeSpot = upgradeSpot,
        };
        game.Add(new Node("Garage").With(walk, rider, upgradeSpot));
        int arrivals = 0;

        walk.MoveCharacterFromState(MainMenuState.UpgradeBike, () => arrivals++);
        // The walk is 2 m along x, so at .35 s the rider is half-way and faces 90 degrees, the way
        // he goes. The spot's own 170 degrees may show only on arrival.
        game.RunSeconds(.35);
        Assert.Equal(1, rider.Position.X, .01f);
        Assert.Equal(90, rider.Euler.Y, .1f);

        game.RunSeconds(1);
        Assert.Equal((upgradeSpot.Position, 1), (rider.Position, arrivals));
        Assert.Equal(170, rider.Euler.Y, .1f);
    }
}
