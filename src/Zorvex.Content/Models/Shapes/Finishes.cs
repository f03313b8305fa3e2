using Zorvex.Engine.Rendering;

namespace Zorvex.Content.Models.Shapes;

/// <summary>The shared materials of shapes that carry their own colours.</summary>
public static class Finishes
{
    public static Material Matt { get; } = new("Matt");
    public static Material Satin { get; } = new("Satin") { Gloss = .4f };
    public static Material Polished { get; } = new("Polished") { Gloss = .9f };
    public static Material Metal { get; } = new("Metal") { Gloss = 1, Metal = .8f };

    /// <summary>For lamps and screens, which are as bright in shadow as in the sun.</summary>
    public static Material Glowing { get; } = new("Glowing") { IsLit = false };

    public static Material Glass { get; } =
        new("Glass")
        {
            Color = Color.White.WithAlpha(.4f),
            Blending = Blending.Transparent,
            Gloss = 1,
        };
}
