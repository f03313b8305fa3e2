namespace Zorvex.Game.Screens.WeeklyEvents;

/// <summary>A row of icons, of which the first so many are full and the rest lost: lives, or a chest's chances.</summary>
public sealed class EventLivesUI : Component
{
    public EventLifeUI[] Lives = [];

    /// <summary>Shows <paramref name="max"/> icons, the first <paramref name="current"/> of them full.</summary>
    public void SetLivesGameObject(int current, int max)
    {
        for (int i = 0; i < Lives.Length; i++)
        {
            bool isShown = i < max;
            Lives[i].Node.IsActive = isShown;
            if (isShown)
                Lives[i].SetStatusGameobject(i < current);
        }
    }

    public void SetLivesMaterial(int current, int max) => SetLivesGameObject(current, max);
}
