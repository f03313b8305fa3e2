using Zorvex.Engine.Animation;
using Zorvex.Engine.Rendering;

namespace Zorvex.Game.Scenery.Crowds;

public sealed partial class CrowdCharacter
{
    /// <summary>The atlas holds four variants side by side.</summary>
    public const int Variants = 4;

    private Material? accessoryMaterial;

    /// <summary>The models bring their own animators; a spectator plays its clips itself.</summary>
    public void RemoveTrash()
    {
        foreach (var animator in Node.AllInChildren<Animator>(includeInactive: true))
            animator.DestroyNow();
        accessoryMaterial = null;
    }

    public void SetRandomSize()
    {
        float factor = UseRandomSize ? Dice.Looks.Range(RandomSizeLimits.X, RandomSizeLimits.Y) : 1;
        Node.LocalScale *= factor;
    }

    /// <summary>One variant and four colours for the whole spectator; parts that share a material share its copy.</summary>
    public void RandomizeShaderProperties()
    {
        int variant = Dice.Looks.Range(0, Variants);
        var colors = (
            Skin: Choose(UseRandomSkinColor, SkinColor, SkinColors),
            Shirt: Choose(UseRandomShirtColor, ShirtColor, ShirtColors),
            Pants: Choose(UseRandomPantsColor, PantsColor, PantsColors),
            Shoes: Choose(UseRandomShoeColor, ShoeColor, ShoeColors)
        );

        var copies = new Dictionary<string, Material>();
        foreach (var renderer in Node.AllInChildren<MeshRenderer>(includeInactive: true))
        {
            var original = renderer.Material ?? Material.Fallback;
            if (!copies.TryGetValue(original.Name, out var copy))
            {
                copy = renderer.OwnMaterial;
                copy.Offset = new Vector2(variant / (float)Variants, 0);
                copy.PartColors = colors;
                copies[original.Name] = copy;
            }
            renderer.Material = copy;
        }
    }

    /// <summary>A random hat, which is none when the draw does not suit the spectator.</summary>
    public void SetHat()
    {
        if (accessories.Length == 0 || Dice.Looks.Pick(accessories) is not { } template)
            return;

        var hat = template.Build().Require<CrowdAccessory>();
        if (!hat.Fits(isMale))
            return;

        int point = isMale ? 0 : 1;
        if (point >= hatParents.Length)
            return;

        hatParents[point].Add(hat.Node);
        var pool = hat.colorPool switch
        {
            CrowdAccessory.ColorPool.Skin => SkinColors,
            CrowdAccessory.ColorPool.Torso => ShirtColors,
            _ => [],
        };
        // A hat may come in a detailed and a plain version, which are dyed alike.
        var renderers = hat.Node.AllInChildren<MeshRenderer>(includeInactive: true);
        if (pool.Length > 0 && renderers.Count > 0)
        {
            accessoryMaterial = renderers[0].OwnMaterial;
            accessoryMaterial.Color = Dice.Looks.Pick(pool);
            foreach (var renderer in renderers)
                renderer.Material = accessoryMaterial;
        }
    }

    /// <summary>A random colour of full saturation and at least half brightness.</summary>
    public static Color GetRandomHSV() => Color.FromHsv(Dice.Looks.NextSingle(), 1, Dice.Looks.Range(0.5f, 1f));

    private static Color Choose(bool random, Color fixedColor, Color[] list) =>
        random && list.Length > 0 ? Dice.Looks.Pick(list) : fixedColor;
}
