using Zorvex.Game.Play;

namespace Zorvex.Game.Bikes.Dressing;

/// <summary>The rider's own head under a hat or helmet, in a male and a female form.</summary>
public sealed class CharacterHead : Component
{
    /// <summary>The male head, then the female one.</summary>
    public Node[] HeadChoises = [];

    /// <summary>The same two for the menus, if they differ.</summary>
    public Node[] HeadChoisesMenu = [];

    private static bool IsInMenu => LevelController.InstanceOrNull?.GameState is null or GameState.Null;

    public void SetHeadTo(bool isMale)
    {
        DisableBothHeads();
        var heads = HeadChoisesMenu.Length >= 2 && IsInMenu ? HeadChoisesMenu : HeadChoises;
        heads[isMale ? 0 : 1].IsActive = true;
    }

    public void DisableBothHeads()
    {
        foreach (var head in HeadChoises.Concat(HeadChoisesMenu))
            head.IsActive = false;
    }
}
