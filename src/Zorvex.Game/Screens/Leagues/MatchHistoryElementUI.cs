using Zorvex.Engine.Ui;
using Zorvex.Game.Data;
using Zorvex.Game.Data.Levels;
using Zorvex.Game.Data.Looks;
using Zorvex.Game.Ui;

namespace Zorvex.Game.Screens.Leagues;

/// <summary>One race of the match history: the opponent, the result, when, and the level's theme.</summary>
public sealed class MatchHistoryElementUI : OSVElement
{
    public Image background = null!;
    public Image themeImage = null!;
    public Image opponentFlag = null!;
    public Label opponentName = null!;
    public Label timeStamp = null!;
    public Label result = null!;
    public Color wonColor;
    public Color lostColor;
    public LevelThemeSO levelThemeSO = null!;

    public MatchHistoryData? Data { get; private set; }

    public override void SetContent(int index, object? data)
    {
        base.SetContent(index, data);
        if (data is not MatchHistoryData match)
            return;

        Data = match;
        opponentFlag.Sprite = GameData.Instance.GetFlagSprite(match.flag);
        // Names come from other players, so no tag in them may take effect.
        opponentName.Text = RichText.Escape(match.name);
        (result.Text, result.Color) = match.won ? ("You won", wonColor) : ("You lost", lostColor);
        timeStamp.Text = match.timeStamp.ToString(
            "yyyy-MM-dd HH:mm",
            System.Globalization.CultureInfo.InvariantCulture
        );

        levelThemeSO.Paint(LevelDataManager.Instance.GetTheme(match.ID), background, themeImage);
    }
}
