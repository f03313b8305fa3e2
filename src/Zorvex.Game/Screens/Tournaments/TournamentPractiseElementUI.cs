/*
 * Shows one round of a tournament and starts practice on its level. SetButton must run first to
 * store the level, as a click without one does nothing.
 */
using Zorvex.Engine.Ui;
using Zorvex.Game.Data.Levels;
using Zorvex.Game.Ui;
using static Zorvex.Game.Core.Controls.InputManager;

namespace Zorvex.Game.Screens.Tournaments;

/// <summary>One round of the practice list.</summary>
public sealed class TournamentPractiseElementUI : Component
{
    public GenericButton PlayButton = null!;
    public Label LevelName = null!;
    public LevelData? ownData;

    /// <summary>The key of each round's button, so that the buttons on view together differ.</summary>
    public InputType[] Keys = [];

    public void SetButton(LevelData level, int round)
    {
        LevelName.Text = $"Round {round}: {level.LevelCode} {level.LevelName}";
        ownData = level;
        // Rounds count from 1 and the keys repeat when they run out: with three keys, round 4 gets
        // index 0 again.
        if (Keys.Length > 0)
            PlayButton.inputType = Keys[(round - 1) % Keys.Length];
    }

    public void OnPlayClicked()
    {
        if (ownData is not { } level)
            return;

        // The popups are closed by the callback, so that happens when StartPractise invokes it.
        TournamentSingleChoiseUI.StartPractise(
            level.ID,
            () => PopupController.Instance.EnqueueRequest(new CloseAllRequest(FromCustomContent: true))
        );
    }

    protected override void Created() => PlayButton.AddListener(OnPlayClicked);
}
