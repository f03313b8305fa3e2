using Zorvex.Engine.Rendering;
using Zorvex.Game.Track.Meshes;

namespace Zorvex.Game.Track.Ropes;

/// <summary>One chain: either a column of ready-made segments, or modelled links that hang from the node and may sway.</summary>
public sealed class ChainCreator : Component, ICreatable
{
    public const float SegmentLength = 10;

    private const float LinkPlay = 0.01f;
    private const float WidthPerShortSide = 0.7476147f;
    private const int RingSides = 6;

    /// <summary>A segment that rises from its pivot. Without one, the links are modelled.</summary>
    public Template? ChainSpritePrefab;

    public ChainParameters ChainParams = new();

    /// <summary>Makes each modelled link a child of the one above, and sways them. Such a chain is built beforehand.</summary>
    public bool AddAnimations;

    public float waveSpeed = 5;

    /// <summary>In degrees, for each link.</summary>
    public float amplitude = 30;

    public float waveLength = 2;

    private readonly List<Node> _chainLinks = [];

    [NotCopied]
    public bool IsCreated { get; set; }

    public void Initialize(ChainParameters chainParameters, Template? spritePrefab)
    {
        (ChainParams, ChainSpritePrefab) = (chainParameters, spritePrefab);
        CreateSprite();
    }

    /// <summary>Builds the chain from segments, or from links when there is no segment to copy.</summary>
    public void CreateSprite() => Rebuild(ChainSpritePrefab is null ? ModelLinks : StackSegments);

    /// <summary>Builds the chain from modelled links.</summary>
    public void Create() => Rebuild(ModelLinks);

    public void OnBake()
    {
        if (ChainSpritePrefab is null)
            Node.AllInChildren<MeshRenderer>().ForEach(link => link.Mesh = null);
    }

    protected override void Started()
    {
        if (!AddAnimations)
        {
            if (!IsCreated)
                CreateSprite();
            IsEnabled = false;
            return;
        }

        for (var link = Node; link.Children is [var next, ..]; link = next)
            _chainLinks.Add(next);
        IsCreated = true;
    }

    protected override void FrameStep()
    {
        for (int i = 0; i < _chainLinks.Count; i++)
        {
            float phase = Clock.Seconds * waveSpeed - waveLength * i / _chainLinks.Count;
            if (_chainLinks[i].Exists())
                _chainLinks[i].LocalEuler = new Vector3(0, 0, amplitude * MathF.Sin(phase));
        }
    }

    private void Rebuild(Action build)
    {
        Node.DestroyAllChildrenImmediate();
        Log.Guarded(build, this);
        IsCreated = true;
    }

    private void StackSegments()
    {
        for (float height = 0; height < ChainParams.Length; height += SegmentLength)
        {
            var segment = ChainSpritePrefab!.Spawn(Node);
            segment.Name = "Chain";
            segment.LocalPosition += Node.Up * height;
            segment.Rotation = Quaternion.Identity;
        }
    }

    private void ModelLinks()
    {
        float thickness = ChainParams.ChainThickness;
        float pitch = ChainParams.LinkPitch;
        if (pitch <= 0)
            throw new InvalidOperationException("A chain's links must be longer than they are thick.");

        var whole = new Vertigrid { Material = ChainParams.Material };
        var parent = Node;
        for (int i = 0; i * pitch <= ChainParams.Length; i++)
        {
            bool isTurned = i % 2 == 1;
            var frame = Quaternion.About(Node.Up, isTurned ? 90 : 0) * Node.Rotation;
            var top = Node.Position - Node.Up * (i * pitch);
            var wireCentre = (frame.Right + frame.Forward) * (thickness / 2);
            var link = CreateLoop(isTurned ? top + wireCentre : top, frame);
            if (!AddAnimations)
            {
                whole.AddVertigrid(link);
                continue;
            }

            link.CreateMesh(parent, "Chain", position: top + Node.Up * thickness + wireCentre);
            parent = link.CreatedObject!;
        }

        if (!AddAnimations)
            whole.CreateMesh(Node, "Chain", position: Node.Position);
    }

    /// <summary>One link: a square wire bent round a long hexagon.</summary>
    private Vertigrid CreateLoop(Vector3 corner, Quaternion frame)
    {
        float thickness = ChainParams.ChainThickness;
        float shortSide = ChainParams.ChainWidth / WidthPerShortSide;
        float longSide = ChainParams.ChainLength - 2 * thickness;
        var back = frame.Forward * -thickness;

        var link = new Vertigrid { Material = ChainParams.Material };
        for (int i = 0; i <= RingSides; i++)
        {
            float angle = 360f / RingSides * i;
            var outward = Quaternion.About(-frame.Forward, angle) * frame.Up * thickness;
            link.AddVertices([corner, corner + outward, corner + outward + back, corner + back], closeLoop: true);

            var onward = Quaternion.About(-frame.Forward, angle + 180f / RingSides) * frame.Right;
            corner += onward * (i % 3 == 1 ? longSide : shortSide);
        }
        link.CheckVertices();
        return link;
    }

    /// <summary>The measures of a chain and its links, in metres.</summary>
    public sealed class ChainParameters : ICopiedWithOwner
    {
        public float ChainThickness = 0.075f;

        /// <summary>Of one link.</summary>
        public float ChainLength = 0.5f;

        public float ChainWidth = 0.1f;
        public float Length = 20;
        public Material? Material;

        /// <summary>From one link to the next.</summary>
        public float LinkPitch => ChainLength - ChainThickness + LinkPlay;
    }
}
