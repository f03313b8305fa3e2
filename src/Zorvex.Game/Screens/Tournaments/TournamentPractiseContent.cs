using Zorvex.Game.Data.Levels;
using Zorvex.Game.Ui;

namespace Zorvex.Game.Screens.Tournaments;

/// <summary>The popup that lists the rounds of a tournament of several levels, to practise one of them.</summary>
public sealed class TournamentPractiseContent : BaseCustomContent
{
    public Template ChoisePrefab = null!;
    public Node PractiseButtonParent = null!;

    public void SetData(LevelData[] levels)
    {
        for (int i = 0; i < levels.Length; i++)
            ChoisePrefab.Spawn<TournamentPractiseElementUI>(PractiseButtonParent).SetButton(levels[i], i + 1);
    }
}
