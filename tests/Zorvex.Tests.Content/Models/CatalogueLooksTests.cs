/*
 * Holds the shipped catalogue against the templates that draw it: bikes with their paintjobs, and
 * the riders' outfits. Each test walks the catalogue's items, builds their models and compares
 * counts, sizes or looks. SoundTriangles does the counting for the paintjobs and for Fingerprint,
 * so every mesh that is counted is also checked for broken numbers.
 */
using Zorvex.Content.Catalogues;
using Zorvex.Content.Templates.Bikes;
using Zorvex.Content.Templates.Riders;
using Zorvex.Content.Yaml;
using Zorvex.Engine.Rendering;
using Zorvex.Game.Bikes;
using Zorvex.Game.Bikes.Dressing;
using Zorvex.Game.Data.Items;

namespace Zorvex.Tests.Content.Models;

public class CatalogueLooksTests
{
    private static readonly ItemDataAllSO Items = new Catalogue(ContentFolder.Shipped).Items;

    [Fact]
    public void Every_paintjob_is_drawn_for_its_own_bike_and_is_light_enough_to_ride()
    {
        // Equal counts catch a paintjob that no item uses, which the walk over the items below
        // would miss.
        Assert.Equal(Items.AllBikeSkins.Count, PaintjobTemplates.Count);
        Assert.All(
            Items.AllBikeSkins,
            skin =>
            {
                Assert.Equal(skin.Bike, PaintjobTemplates.BikeOf(skin.ItemId));
                Assert.InRange(SoundTriangles(BikeTemplates.Showpiece(skin.ItemId)), 4000, 9500);
            }
        );
    }

    [Fact]
    public void Every_bike_is_drawn_to_the_size_that_it_rides_at()
    {
        Assert.All(
            Items.AllBikeSkins.Where(skin => skin.isDefaultSkin),
            skin =>
                Assert.All(
                    BikeTemplates.For(skin.Bike).Build().AllInChildren<Wheel>(),
                    wheel =>
                    {
                        // The tyre that is seen is compared with the wheel that rides: its middle
                        // along Z to within 1 cm, and half its height with the radius to within 12
                        // mm.
                        var tyre = wheel.VisualTransform.Child("Tyre")!.Require<MeshRenderer>().Bounds;
                        Assert.Equal(wheel.Node.Position.Z, tyre.Center.Z, .01f);
                        Assert.Equal(wheel.Radius, tyre.HalfSize.Y, .012f);
                    }
                )
        );
    }

    [Fact]
    public void Every_outfit_item_has_a_look_of_its_own()
    {
        foreach (var slot in Enum.GetValues<ItemEquipmentSlot>())
        {
            var items = Items.GetItemDataForSlot(slot);
            Assert.Equal(items.Count, OutfitTemplates.CountIn(slot));
            Assert.Distinct(items.Select(item => Fingerprint(item.ItemPrefab.Build())));
        }
    }

    private static int SoundTriangles(Node model)
    {
        // A NaN or an infinity in any coordinate makes the vector's length not finite, so one test
        // of the length covers all three. The mesh's name is the failure message.
        var meshes = model.AllInChildren<MeshRenderer>().ConvertAll(renderer => renderer.Mesh!);
        Assert.All(
            meshes,
            mesh =>
                Assert.True(
                    mesh.Positions.Concat(mesh.Normals).All(vector => float.IsFinite(vector.Length())),
                    mesh.Name
                )
        );
        return meshes.Sum(mesh => mesh.TriangleCount);
    }

    /// <summary>
    /// Two items count as alike only if both the triangles and the textures' pixels agree, so a
    /// recoloured copy of a model still has its own look. HashCode is seeded anew in each process,
    /// so the value must not be stored.
    /// </summary>
    private static (int Triangles, int Prints) Fingerprint(Node item)
    {
        var prints = new HashCode();
        var materials = item.AllInChildren<MeshRenderer>().Select(part => part.Material);
        // The item's own slot material is added because it need not be on any of the renderers. A
        // material without a texture adds no bytes to the hash.
        foreach (var material in materials.Append(item.Require<CharacterItem>().ItemMaterialForSlot))
            prints.AddBytes(material?.Texture?.Pixels);
        return (SoundTriangles(item), prints.ToHashCode());
    }
}
