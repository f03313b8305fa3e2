/*
 * Checks props that place, show or pick things by chance, holding the results to ranges or to
 * rules that fit any outcome. xUnit makes a new instance for each test case, so each one gets its
 * own TestRuntime and disposes of it afterwards.
 */
using Zorvex.Engine.Physics;
using Zorvex.Game.Scenery.Props;

namespace Zorvex.Tests.Game.Scenery;

public sealed class PropTests : IDisposable
{
    private static readonly Template Crate = new(
        "Crate",
        () => new Node().With(new BoxCollider { Size = Vector3.One }, new LevelItem())
    );

    private readonly TestRuntime _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_scatter_spaces_its_copies_sets_down_those_over_ground_and_replaces_them_when_run_again()
    {
        // The ground covers X -20 to 0 with its top at Y 0, so half of the scatter area has
        // nothing under it.
        _game.Add(new BoxCollider { Center = new Vector3(-10, -0.5f, 0), Size = new Vector3(20, 1, 40) });
        var scatter = new PrefabScatter { ScatterThese = Crate, minimumDistance = 3 };
        _game.Add(
            new Node().At(0, 5, 0).With(new BoxCollider { Size = new Vector3(20, 1, 20), IsTrigger = true }, scatter)
        );
        _game.RunFrames();

        var first = scatter.scatteredObjects;
        var places = first.ConvertAll(crate => crate.Position);
        Assert.InRange(places.Count, 20, 50);
        // A crate of size 1 standing on the ground has its centre at 0.5; one with no ground below
        // stays at the scatter's own height of 5.
        Assert.All(places, place => Assert.Equal(place.X < 0 ? 0.5f : 5, place.Y, tolerance: 0.01f));
        // Each place finds itself at distance 0, so a single match means no other copy is nearer
        // than 3.
        Assert.All(places, place => Assert.Single(places, other => (other - place).Horizontal.Length() < 3));

        scatter.Scatter();
        _game.RunFrames();

        Assert.All(first, crate => Assert.True(crate.IsDestroyed));
        Assert.Equal(scatter.scatteredObjects, scatter.Node.Children);
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(99, 1960, 1995)]
    [InlineData(100, 2000, 2000)]
    public void Dressing_shows_as_often_as_its_percentage_says_and_one_variant_of_each_group(
        int percent,
        int least,
        int most
    )
    {
        Node[] extras = [.. Enumerable.Range(0, 2000).Select(_ => new Node())];
        Node[] variants = [new(), new(), new()];
        _game.Add(
            new RandomizeContents
            {
                objectsToRandomize = extras,
                selectOneList = [new(), new() { objects = variants }],
                activatePersentage = percent,
                randomizeOnStart = true,
            }
        );

        _game.RunFrames();

        // For 99 percent the average is 1980 of 2000, and the bounds leave room for chance; 0 and
        // 100 percent must come out exactly.
        Assert.InRange(extras.Count(node => node.IsActive), least, most);
        Assert.Single(variants, node => node.IsActive);
    }

    [Fact]
    public void Decorations_are_picked_by_weight()
    {
        var spawner = new DecorationSpawner
        {
            Decorations = [new() { Weight = 1 }, new() { Weight = 0 }, new() { Weight = 3 }],
        };

        var picks = Enumerable.Range(0, 1000).Select(_ => spawner.GetWeightedIndex()).ToList();

        Assert.DoesNotContain(1, picks);
        // The weights add up to 4, so the first gets about a quarter of 1000 picks, 250.
        Assert.InRange(picks.Count(pick => pick == 0), 200, 300);
    }
}
