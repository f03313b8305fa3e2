/*
 * Checks the data that the trains are put together from, and then each engine and car in it by
 * itself. The data is read once from the template's prototype, and the cars' names are taken from
 * it as test cases, so a car added to the catalogue is tested without a change here.
 */
using Zorvex.Content.Templates.Scenery;
using Zorvex.Engine.Physics;
using Zorvex.Engine.Rendering;
using Zorvex.Game.Core;
using Zorvex.Game.Scenery.Trains;

namespace Zorvex.Tests.Content.Templates;

public sealed class TrainCatalogueTests
{
    private static readonly TrainData Data = Trains.Data.Prototype.Get<TrainData>()!;

    [Fact]
    public void The_catalogue_has_a_train_of_each_kind_with_its_gauge_track_materials_and_sounds()
    {
        Assert.Equal(2, Data.Veturit.Length);
        Assert.Equal(2, Data.Cars.Length);
        Assert.All(Data.Cars, list => Assert.NotEmpty(list.Cars));
        Assert.Equal(2, Data.TrainWidths.Length);
        // One material for each enum value, so a value added to the enum without a material for it
        // fails here.
        Assert.Equal(Enum.GetValues<TrainData.MaterialType>().Length, Data.Materials.Length);
        Assert.Equal(Enum.GetValues<TrainData.TerrainMaterial>().Length, Data.DitchMaterials.Length);
        Assert.Equal(["Train horn", "Train rumble"], Data.TrainAudioClips.Select(clip => clip.Name));
    }

    public static TheoryData<string> AllCars =>
        [.. Data.Veturit.Concat(Data.Cars.SelectMany(list => list.Cars)).Select(car => car.Name)];

    [Theory]
    [MemberData(nameof(AllCars))]
    public void A_car_hangs_from_its_front_coupling_at_rail_height_and_each_of_its_meshes_spans_it(string name)
    {
        // The case carries only a name, so the car is looked up again; if two shared a name, the
        // first would be built for both.
        var car = Data.Veturit.Concat(Data.Cars.SelectMany(list => list.Cars)).First(c => c.Name == name).Build();

        // A freight car has a plain mesh beside its detailed one, for the distance; each spans the whole car.
        var renderers = car.AllInChildren<MeshRenderer>();
        var bounds = renderers[0].Bounds;
        // Rounding to a tenth lets the front and the underside lie up to about 5 cm from zero. The
        // front is at z = 0 and the body reaches back along negative z.
        Assert.Equal((0, 0), (MathF.Round(bounds.Max.Z, 1), MathF.Round(bounds.Min.Y, 1)));
        Assert.True(bounds.Min.Z < -2);
        Assert.Equal((Layers.Train, Tags.Train), (car.Layer, car.Tag));
        Assert.Equal(bounds.Size, car.Get<Collider>()!.Bounds.Size);
        Assert.All(
            renderers,
            renderer =>
            {
                Assert.Equal(Layers.Train, renderer.Node.Layer);
                Assert.InRange(Vector3.Distance(bounds.Min, renderer.Bounds.Min), 0, 0.01f);
                Assert.InRange(Vector3.Distance(bounds.Max, renderer.Bounds.Max), 0, 0.01f);
            }
        );
    }
}
