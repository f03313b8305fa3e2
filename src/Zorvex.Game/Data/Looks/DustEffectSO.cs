using Zorvex.Engine.Rendering;

namespace Zorvex.Game.Data.Looks;

/// <summary>The dust that wheels throw in each theme.</summary>
public sealed class DustEffectSO
{
    public DustEffectParameters[] ThemeInfos = [];

    /// <summary>A theme that is not listed has no dust.</summary>
    public DustEffectParameters GetDustParameters(Theme theme) => Array.Find(ThemeInfos, dust => dust.Theme == theme);

    /// <summary>Each puff takes a colour between the two.</summary>
    public readonly record struct DustEffectParameters(
        Theme Theme,
        bool IsDustEnabled,
        Color DustColor1,
        Color DustColor2,
        Material? DustMaterial
    );
}
