using Zorvex.Content.Levels.Building;
using Zorvex.Content.Yaml;
using Zorvex.Engine.Physics;
using Zorvex.Game.Scenery.Props;

namespace Zorvex.Content.Levels.Objects.Ambience;

/// <summary>A patch of ground strewn with one prop, anew at every ride.</summary>
[LevelKind("scatter")]
public sealed class Grove : LevelObject
{
    private const int MostCopies = 300;
    private const int Variants = 3;

    /// <summary>The copies are dropped from this height, which allows for as much rise and fall of the ground.</summary>
    private const float DropMetres = 10;

    [YamlShorthand]
    public required PropName Prop;
    public Color Tint = Color.White;

    /// <summary>The least metres from one to the next.</summary>
    [YamlRange(0.5f, 50)]
    public float Spacing = 4;

    [YamlRange(1, 100)]
    public float Width = 10;

    /// <summary>Unless 'until' is given.</summary>
    [YamlRange(1, 200)]
    public float Length = 20;

    protected override float UsualSide => -8 - Width / 2;

    public override Node Build(Placing here, LevelSite level)
    {
        float length = here.Length > 0 ? here.Length : Length;
        if (length * Width / (Spacing * Spacing) > MostCopies)
            throw Refuse($"that is room for more than {MostCopies} copies: widen the spacing");

        var area = new BoxCollider { Size = new Vector3(Width, 1, length), IsEnabled = false };
        var scatter = new PrefabScatter { ScatterThese = new Template("Strewn prop", Item), minimumDistance = Spacing };
        return new Node().With(new Node("Area").At(0, DropMetres, length / 2).With(area, scatter));
    }

    public override void Link(Node node, Placing here, LevelSite level)
    {
        var area = node.InChildren<BoxCollider>()!;
        for (float z = -area.Size.Z / 2; z <= area.Size.Z / 2; z += Width / 2)
            level.KeepClear(area.Node.PointToWorld(Vector3.Forward * z), Width / 2);
    }

    /// <summary>The box reaches up from a little above the prop's foot, which sinks it into a slope.</summary>
    private Node Item()
    {
        Node[] variants =
        [
            .. Enumerable
                .Range(0, Variants)
                .Select(i => Prop.Build(i, Tint).Turned(0, i * 110, 0).Scaled(0.85f + i * 0.15f)),
        ];
        return new Node().With([
            new BoxCollider
            {
                Center = Vector3.Up * 0.55f,
                Size = Vector3.One,
                IsEnabled = false,
            },
            new LevelItem(),
            new RandomizeContents { selectOneList = [new() { objects = variants }], randomizeOnStart = true },
            .. variants,
        ]);
    }
}
