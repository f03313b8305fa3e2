using Zorvex.Content.Models.Shapes;
using Zorvex.Content.Sounds;
using Zorvex.Engine.Animation;
using Zorvex.Engine.Audio;
using Zorvex.Engine.Rendering;
using Zorvex.Game.Scenery.Decoration;

namespace Zorvex.Content.Templates.Scenery;

/// <summary>A bolt that strikes the horizon now and then, twice in quick succession, in a storm.</summary>
public static class Lightning
{
    private const float Width = 9;
    private const float FlashSeconds = 0.09f;

    /// <summary>The rumble from a strike this far off comes a little after its flash, and carries across the level.</summary>
    private const float ThunderDelaySeconds = 0.6f;
    private const float ThunderReach = 450;

    private static readonly Lazy<Mesh> Sheet = new(() => Shape.Quad(Width, 1).At(0, 0.5f, 0).ToMesh("Lightning"));

    private static readonly Material Glare = new("Lightning")
    {
        Texture = Painter.Texture("Lightning bolt", 64, 256, PaintBolt),
        Blending = Blending.Additive,
        IsLit = false,
        IsFogged = false,
        IsTwoSided = true,
        Color = new Color(0.85f, 0.9f, 1),
    };

    /// <summary>Faces +x from its foot, this high; it flashes once a period, at a moment of its own.</summary>
    public static Node Strike(float height, float period, float phase)
    {
        float at = phase * period;
        var flashes = new AnimationClip("Flashes", period)
            .Show(
                "Bolt",
                (0, false),
                (at, true),
                (at + FlashSeconds, false),
                (at + FlashSeconds * 2.2f, true),
                (at + FlashSeconds * 3, false)
            )
            .Call<SoundSource>((at + ThunderDelaySeconds) % period, thunder => thunder.PlayOnce(SoundEffects.Thunder))
            .Looping();
        return new Node("Lightning").With(
            new SoundSource
            {
                IsSpatial = true,
                MaxDistance = ThunderReach,
                Volume = 0.8f,
            },
            new Node("Bolt")
                .Turned(0, -90, 0)
                .Scaled(1, height, 1)
                .With(
                    new MeshRenderer(Sheet.Value, Glare) { CastsShadows = false, ReceivesShadows = false },
                    new LightningAnim
                    {
                        speedY = 0.07f,
                        scaleChange = 0.08f,
                        scaleChangeLimit = 1.6f,
                    }
                ),
            new Animator(flashes)
        );
    }

    // A jagged stroke that meets itself at the top and the bottom, so that it can crawl along the bolt.
    private static void PaintBolt(Painter painter)
    {
        var dice = new Random(7);
        float[] points = new float[22];
        for (int i = 0; i <= 10; i++)
            (points[2 * i], points[2 * i + 1]) = (i is 0 or 10 ? 0.5f : 0.5f + dice.Range(-0.28f, 0.28f), i / 10f);

        painter.Opacity = 0.25f;
        painter.Line(0x7FA8FF, 0.22f, points);
        painter.Opacity = 0.6f;
        painter.Line(0xBFD4FF, 0.09f, points);
        painter.Opacity = 1;
        painter.Line(0xFFFFFF, 0.035f, points);
        painter.Line(
            0xE8F0FF,
            0.02f,
            points[6],
            points[7],
            points[6] + 0.2f,
            points[7] - 0.08f,
            points[6] + 0.3f,
            points[7] - 0.16f
        );
    }
}
