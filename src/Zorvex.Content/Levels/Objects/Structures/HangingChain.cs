using Zorvex.Content.Levels.Building;
using Zorvex.Content.Templates.Track;
using Zorvex.Content.Yaml;
using Zorvex.Game.Track.Ramps;
using Zorvex.Game.Track.Ropes;

namespace Zorvex.Content.Levels.Objects.Structures;

/// <summary>A chain that hangs from its place; the bike passes through it.</summary>
[LevelKind("chain")]
public sealed class HangingChain : LevelObject
{
    // The links are nested, so their swings add up.
    private const float WholeSwingDegrees = 30;

    [YamlShorthand, YamlRange(0.5f, 60)]
    public float Length = 5;

    public bool Sways = true;
    public RampData.SupportStandMaterial Look = RampData.SupportStandMaterial.Steel;

    protected override Footing? UsualFooting => Footing.Track;

    public override Node Build(Placing here, LevelSite level)
    {
        var links = new ChainCreator.ChainParameters
        {
            Length = Length,
            ChainThickness = 0.05f,
            ChainLength = 0.34f,
            ChainWidth = 0.05f,
            Material = RampTemplates.Shared.GetSupportStandMaterial(Look),
        };
        var chain = new ChainCreator
        {
            ChainParams = links,
            AddAnimations = Sways,
            amplitude = WholeSwingDegrees * links.LinkPitch / Length,
            waveSpeed = level.Random.Range(1.6f, 2.2f),
        };
        var node = new Node().With(chain);

        // A swaying chain looks for its links when it starts, and builds none.
        if (Sways)
            chain.Create();
        return node;
    }
}
