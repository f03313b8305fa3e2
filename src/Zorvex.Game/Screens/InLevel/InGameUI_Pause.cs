/*
 * Halts a level and offers the ways on. Enter sets the time scale, fills in the goals, stars,
 * buttons and sliders and then shows the page; Exit lets time run again. Continue goes through the
 * controller, whose switch to InGameUI_On calls that Exit.
 */
using Zorvex.Engine.Ui;
using Zorvex.Game.Data.Levels;
using Zorvex.Game.Play.Collectibles;
using Zorvex.Game.Ui;
using static Zorvex.Game.Core.Controls.InputManager;

namespace Zorvex.Game.Screens.InLevel;

/// <summary>Stops the clock, except in a race, and shows the level's goals and the volumes.</summary>
public sealed class InGameUI_Pause : InGameUI_Base
{
    public Node requirementParent = null!;
    public Label starRequirement2 = null!;
    public Label starRequirement3 = null!;
    public Label secretCollectibleText = null!;
    public Sprite starSprite = null!;
    public Sprite completedStarSprite = null!;
    public Image[] starImages = [];
    public GenericSlider musicSlider = null!;
    public GenericSlider sfxSlider = null!;

    private static readonly Color MissingStarColor = new(1, 0.84f, 0);
    private static readonly TimerFormatter_MSs StarTimeFormatter = new();

    public override void Enter()
    {
        // A versus level keeps running behind the page, because the scale stays 1.
        Clock.TimeScale = Run.IsVersusLevel ? 1 : 0;
        SetPauseMenuTextFields();

        // The key that paused also resumes, so it cannot be the one that leaves.
        Controller.SetNavigationButtons(
            Controller.MenuButton with
            {
                Key = InputType.bonusAction,
            },
            Controller.RestartButton,
            Run.IsCheckpointReached ? Controller.CheckpointButton : null,
            new("Continue", Resume)
        );

        var volumes = VolumeSliderHelper.Instance;
        musicSlider.SetSlider(
            new("Music", 0, VolumeSetting.FullLevel, volumes.GetMusicValue(), volumes.OnMusicChanged)
        );
        sfxSlider.SetSlider(new("Effects", 0, VolumeSetting.FullLevel, volumes.GetSFXValue(), volumes.OnSFXChanged));
        Node.IsActive = true;
    }

    public override void Exit()
    {
        // The controller also calls this for a hidden page, from Init and HideAll, so time is set
        // running again then too.
        Clock.TimeScale = 1;
        Node.IsActive = false;
    }

    /// <summary>
    /// Passing false keeps the tricks of the ride that was paused; a restart or checkpoint resets
    /// them.
    /// </summary>
    public void Resume() => Controller.OnResumeButtonClicked(resetTricksUI: false);

    public void SetPauseMenuTextFields()
    {
        requirementParent.IsActive = !Run.IsSecondRoundLevel;
        // A test run skips the look-ups by level ID, so the texts and stars keep what they showed
        // before.
        if (Run.IsTestRun)
            return;

        var (levels, id) = (LevelDataManager.Instance, Run.LevelID);
        int found = SecretCollectibleManager.Instance.GetAmountOfSecretCollectiblesCollectedInLevel(id);
        starRequirement2.Text = Requirement(levels.GetTargetTimeFor2Stars(id));
        starRequirement3.Text = Requirement(levels.GetTargetTimeFor3Stars(id));
        secretCollectibleText.Text = $"{found}/{levels.GetAmountOfSecretCollectiblesInLevel(id)}";
        SetStars(levels.GetStarsFromLevel(id));

        static string Requirement(float seconds) => $"Finish under {StarTimeFormatter.Format(seconds.ToTimeSpan())}";
    }

    public void SetStars(int stars)
    {
        // With 2 stars, images 0 and 1 get the completed sprite and image 2 the tinted one. Zero
        // stars leaves all of them tinted, and a number above the image count fills them all.
        foreach (var (index, image) in starImages.Index())
            (image.Sprite, image.Color) =
                index < stars ? (completedStarSprite, Color.White) : (starSprite, MissingStarColor);
    }
}
