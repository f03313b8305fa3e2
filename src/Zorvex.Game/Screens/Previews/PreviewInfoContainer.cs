using Zorvex.Game.Data.Rewards;

namespace Zorvex.Game.Screens.Previews;

/// <summary>The list of what an offer holds, one row with a picture, a name and a kind for each reward.</summary>
public sealed class PreviewInfoContainer : Component
{
    public Template itemTemplate = null!;
    public Node itemList = null!;

    public void Set(IEnumerable<RewardData> rewards)
    {
        foreach (var row in itemList.Children.ToList())
            row.Destroy();
        foreach (var reward in rewards)
            itemTemplate.Spawn<PreviewInfoContainerItem>(itemList).Set(reward);
    }
}
