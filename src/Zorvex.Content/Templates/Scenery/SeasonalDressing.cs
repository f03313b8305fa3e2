/*
 * Builds the dressing of a planter and hands the game's event components what to show for each
 * season. Build makes the ribbon and fairy lights once, then lists for each SeasonalEvent whether
 * the lights are on, which ribbon material applies and which template to instantiate. ByEvent and
 * Ribbons are looked up by the event's number, so their order must follow the enum. The templates
 * share lazily made meshes, and small parts go through Dwindling, which swaps in plainer meshes as
 * they shrink on screen.
 */
using Zorvex.Content.Models.Props;
using Zorvex.Content.Models.Shapes;
using Zorvex.Engine.Rendering;
using Zorvex.Game.Data;
using Zorvex.Game.Scenery.Decoration;
using Zorvex.Game.Scenery.Seasons;
using static Zorvex.Game.Data.GlobalSettings;

namespace Zorvex.Content.Templates.Scenery;

/// <summary>What a festive planter holds for each seasonal event, in the order of the events; the first is everyday.</summary>
public static class SeasonalDressing
{
    /// <summary>
    /// These templates must stay above ByEvent. Static initialisers run from top to bottom and
    /// ByEvent copies the references, so a template declared below it would be stored as null.
    /// </summary>
    private static readonly Template Flowers = Piece("Flowers", Festive.Flowers);
    /// <summary>
    /// BuildTree reads meshes declared further down, which works because it runs only when the
    /// template is built, not while the fields are being set.
    /// </summary>
    private static readonly Template Tree = new("Christmas tree", BuildTree);
    private static readonly Template Eggs = Piece("Easter eggs", Festive.Eggs);
    private static readonly Template Pumpkins = Piece("Jack-o'-lanterns", Festive.Pumpkins, Festive.PumpkinFaces);
    private static readonly Template Lanterns = new("Red lanterns", BuildLanterns);
    private static readonly Template Heart = Piece("Heart", Festive.Heart);
    private static readonly Template Balloons = Piece("Balloons", Festive.Balloons);
    private static readonly Template Harvest = Piece("Harvest sheaf", Festive.Harvest);
    private static readonly Template Ofrenda = Piece("Ofrenda", Festive.Ofrenda, Festive.Flames);

    private static readonly Lazy<Mesh> TreeMesh = new(() => Festive.ChristmasTree().ToMesh("Christmas tree"));
    private static readonly Lazy<Mesh> PlainTreeMesh = new(() =>
        Festive.ChristmasTree(isPlain: true).ToMesh("Christmas tree")
    );
    private static readonly Lazy<Mesh> TrimmingsMesh = new(() => Festive.Trimmings().ToMesh("Trimmings"));
    private static readonly Lazy<Mesh> PlainTrimmingsMesh = new(() =>
        Festive.Trimmings(isPlain: true).ToMesh("Trimmings")
    );

    /// <summary>
    /// The frame and the lantern are separate meshes so that the lanterns can turn while the frame
    /// stands still. Both lanterns share the one mesh.
    /// </summary>
    private static readonly Lazy<Mesh> LanternFrame = new(() => Festive.LanternFrame().ToMesh("Lantern frame"));
    private static readonly Lazy<Mesh> LanternMesh = new(() => Festive.Lantern().ToMesh("Lantern"));

    /// <summary>Indexed by <see cref="GlobalSettings.SeasonalEvent"/>.</summary>
    public static Template[] ByEvent { get; } =
    [Flowers, Tree, Eggs, Pumpkins, Lanterns, Heart, Balloons, Harvest, Ofrenda];

    /// <summary>The colours of the band round the planter, by event; the everyday one is the timber's own.</summary>
    public static Material[] Ribbons { get; } =
    [
        .. new uint[]
        {
            0x7A5230,
            0xD7282F,
            0x9FD8F5,
            0xF07F1C,
            0xF2C037,
            0xF25C9A,
            0x2E7BE8,
            0xC9962E,
            0x8E44C9,
        }.Select((color, i) => new Material($"Ribbon {(SeasonalEvent)i}") { Color = Color.Hex(color) }),
    ];

    private static readonly Lazy<Mesh> RibbonMesh = new(() => Festive.Ribbon().ToMesh("Ribbon"));
    private static readonly Lazy<Mesh> LightsMesh = new(() => Festive.FairyLights().ToMesh("Fairy lights"));
    private static readonly Lazy<Mesh> PlainLightsMesh = new(() =>
        Festive.FairyLights(isPlain: true).ToMesh("Fairy lights")
    );

    /// <summary>The pixels high, on a screen 720 high, below which a bulb or a bauble goes plain, and then goes.</summary>
    private const float PlainBelow = 4;
    /// <summary>
    /// Must stay under PlainBelow, since the plain mesh is shown between the two. Both are measured
    /// on a single bulb or bauble, not on the whole string.
    /// </summary>
    private const float GoneBelow = 0.8f;

    /// <summary>The pixels high below which a planter's dressing, tree and all, is left out.</summary>
    private const float DressingGoneBelow = 3;

    /// <summary>The festivals of the dark evenings, for which the planter is strung with lights.</summary>
    private static readonly SeasonalEvent[] LitEvents =
    [
        SeasonalEvent.Christmas,
        SeasonalEvent.Halloween,
        SeasonalEvent.LNY,
        SeasonalEvent.DOTD,
    ];

    /// <summary>
    /// Each value of SeasonalEvent needs an entry in both ByEvent and Ribbons. They hold nine each,
    /// so an event numbered 9 would throw here, as the lists below are filled at once.
    /// </summary>
    public static Node Build()
    {
        // Kept in a variable because SetMaterialDuringEvent must be given this same renderer to
        // recolour. It starts with the everyday material.
        var ribbon = new MeshRenderer(RibbonMesh.Value, Ribbons[0]) { CastsShadows = false };
        var seasons = Enum.GetValues<SeasonalEvent>();
        // Both levels of detail sit under one node, so that an event can switch them on or off
        // together.
        var lights = new Node("Fairy lights").With(
            Dwindling(LightsMesh.Value, PlainLightsMesh.Value, Finishes.Glowing, Festive.BulbSize)
        );
        // For each season the lights are in exactly one of the two lists, ActiveThese or
        // DeactiveThese. Naming them for the unlit seasons too means that a change from Halloween
        // to an unlit event puts them out rather than leaving them as they were.
        return new Node("Seasonal dressing").With(
            new SetLevelToEvent(),
            Plainer.GoneBelow(Festive.DressingHeight, pixels: DressingGoneBelow),
            new Node("Ribbon").With(ribbon),
            lights,
            new DEPRECATED_ActivateDuringEvent
            {
                SeasonalEvents =
                [
                    .. seasons.Select(season => new DEPRECATED_ActivateDuringEvent.SeasonalEvent
                    {
                        EventName = season.ToString(),
                        EventType = season,
                        ActiveThese = LitEvents.Contains(season) ? [lights] : [],
                        DeactiveThese = LitEvents.Contains(season) ? [] : [lights],
                    }),
                ],
            },
            new SetMaterialDuringEvent
            {
                SeasonalEvents =
                [
                    .. seasons.Select(season => new SetMaterialDuringEvent.SeasonalEvent
                    {
                        EventName = season.ToString(),
                        EventType = season,
                        Renderers = [ribbon],
                        Materials = [Ribbons[(int)season]],
                    }),
                ],
            },
            new InstantiateDuringEvent
            {
                SeasonalEvents =
                [
                    .. seasons.Select(season => new InstantiateDuringEvent.SeasonalEvent
                    {
                        EventName = season.ToString(),
                        EventType = season,
                        InstantiateThese = [ByEvent[(int)season]],
                    }),
                ],
            }
        );
    }

    /// <summary>
    /// Makes a template for a simple piece that stands on the planter's soil, with an optional
    /// glowing part. The meshes are captured by the template, so they are modelled at its first
    /// build and reused by later ones.
    /// </summary>
    private static Template Piece(string name, Func<Shape> model, Func<Shape>? glow = null)
    {
        var mesh = new Lazy<Mesh>(() => model().ToMesh(name));
        // The glowing part has a mesh of its own because it needs another material and casts no
        // shadow. Without a glow, With is given null in its place.
        var lights = glow is null ? null : new Lazy<Mesh>(() => glow().ToMesh(name));
        return new(
            name,
            () =>
                new Node(name)
                    .At(0, Festive.SoilHeight, 0)
                    .With(
                        new MeshRenderer(mesh.Value, Finishes.Matt),
                        lights is null
                            ? null
                            : new MeshRenderer(lights.Value, Finishes.Glowing) { CastsShadows = false }
                    )
        );
    }

    /// <summary>
    /// The tree and its trimmings change detail separately. The tree is judged by the height of the
    /// whole dressing, plain under 20 pixels and gone under 3, while the trimmings are judged by
    /// the size of one bauble, so they can go plain or vanish while the tree is still in full
    /// detail.
    /// </summary>
    private static Node BuildTree() =>
        new Node("Christmas tree")
            .At(0, Festive.SoilHeight, 0)
            .With([
                .. Plainer.Pair(
                    Festive.DressingHeight,
                    plainBelow: 20,
                    new MeshRenderer(TreeMesh.Value, Finishes.Matt),
                    new MeshRenderer(PlainTreeMesh.Value, Finishes.Matt),
                    DressingGoneBelow
                ),
                .. Dwindling(TrimmingsMesh.Value, PlainTrimmingsMesh.Value, Finishes.Matt, Festive.BaubleSize),
            ]);

    /// <summary>Parts too small to throw a shadow that anyone would see.</summary>
    private static Node[] Dwindling(Mesh detailed, Mesh plain, Material material, float partSize) =>
        Plainer.Pair(
            partSize,
            PlainBelow,
            new MeshRenderer(detailed, material) { CastsShadows = false },
            new MeshRenderer(plain, material) { CastsShadows = false },
            GoneBelow
        );

    // The lanterns turn slowly in the breeze.
    private static Node BuildLanterns()
    {
        // The height is measured from the soil, because the parent node is already raised to it.
        Node Lantern(float z, float degreesPerSecond) =>
            new Node("Lantern")
                .At(0, 2.35f, z)
                .With(
                    new MeshRenderer(LanternMesh.Value, Finishes.Matt) { CastsShadows = false },
                    new SimpleRotate { delta = new Vector3(0, degreesPerSecond, 0) }
                );
        // Opposite signs and unequal rates turn the two lanterns against each other and keep them
        // from moving in step.
        return new Node("Red lanterns")
            .At(0, Festive.SoilHeight, 0)
            .With(new MeshRenderer(LanternFrame.Value, Finishes.Matt), Lantern(-0.7f, 25), Lantern(0.7f, -18));
    }
}
