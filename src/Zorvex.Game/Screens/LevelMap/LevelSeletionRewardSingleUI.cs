/*
 * Fills one chest from its unlock data and switches its look between claimed and unclaimed.
 * SetLevelSelectionReward has to come first, since it supplies the data and the map that the other
 * methods read. From then on each refresh asks the map's unlock data again, and the end of the
 * unlock clip reports back to the map.
 */
using Zorvex.Engine.Animation;
using Zorvex.Engine.Ui;
using Zorvex.Game.Data.Levels;

namespace Zorvex.Game.Screens.LevelMap;

/// <summary>The chest that marks a present on the level map.</summary>
public sealed class LevelSeletionRewardSingleUI : Component
{
    public Label RewardRequirementText = null!;
    public Image Chest = null!;
    public List<Visual> ColorImages = [];
    public List<Node> DisableObjectWhenClaimed = [];
    public List<Node> EnableObjectsWhenClaimed = [];

    /// <summary>Its clip "Reward" must end by calling <see cref="OnUnlockAnimationFinished"/>.</summary>
    public Animator OwnAnimator = null!;

    private LevelSelectionUI _map = null!;

    public LevelProgressUnlock? OwnData { get; private set; }

    public void SetLevelSelectionReward(LevelProgressUnlock data, LevelSelectionUI map)
    {
        (OwnData, _map) = (data, map);
        // One is added for display: a value of 4 reads "Beat level 5!".
        RewardRequirementText.Text = $"Beat level {data.UnlocksAfterLevel + 1}!";
        Chest.Sprite = map.ChestPictureOf(data);
        SetIsClaimed();
    }

    public void SetIsClaimed()
    {
        // Activated can run before the chest has its data, while _map is still null.
        if (OwnData is null)
            return;

        bool isClaimed = _map.levelProgressUnlocksSO.IsRewardClaimed(OwnData);
        ColorImages.ForEach(image => image.Color = isClaimed ? Color.Grey(0.5f) : Color.White);
        DisableObjectWhenClaimed.ForEach(node => node.IsActive = !isClaimed);
        EnableObjectsWhenClaimed.ForEach(node => node.IsActive = isClaimed);
    }

    public void PlayUnlock()
    {
        // The unclaimed nodes stay as they are until the clip ends and SetIsClaimed settles both
        // lists.
        EnableObjectsWhenClaimed.ForEach(node => node.IsActive = true);
        OwnAnimator.SetTrigger("Reward");
    }

    public void OnUnlockAnimationFinished()
    {
        SetIsClaimed();
        _map.OnNewUnlockAnimationFinished();
    }

    protected override void Activated() => SetIsClaimed();
}
