/*
 * Shows a division's name and rank image and fades them between a grey look and the division's own
 * colours. The colours go through Blend: SetDivion picks 0 or 1 from the player's rank,
 * SetAsDisabled forces 0, and AnimateColorChange tweens from 0 to 1. SetDivion has to run first,
 * because Blend does nothing until a division is stored.
 */
using Zorvex.Engine.Tweening;
using Zorvex.Engine.Ui;
using Zorvex.Game.Data.Ladders;
using Zorvex.Game.Data.Looks;
using Zorvex.Game.Modes.Leagues;

namespace Zorvex.Game.Screens.Leagues;

/// <summary>The banner over a division's steps, greyed out until the player reaches it.</summary>
public sealed class LeagueDivisionUI : UiElement
{
    private const float LightUpDelaySeconds = 2;
    private const float LightUpSeconds = 0.5f;

    public Label nameText = null!;
    public Image gradientBg = null!;
    public Image rankImage = null!;
    public OpacityGroup lightShaft = null!;
    public UIColorsSO uiColorsSO = null!;

    private LeagueDivision? ownDivision;
    private Tween? colorTween;

    public LeagueDivision? Division => ownDivision;

    public void SetDivion(LeagueDivision division, int index)
    {
        ownDivision = division;
        nameText.Text = division.Name;
        rankImage.Sprite = division.DivisionVisuals.RankSprite;
        int rank = (int)LeagueManager.Instance.GetRank(LocalDataManager.Instance.LeagueSaveData.CurrentWins);
        // A rank of 2 lights the banners at index 0, 1 and 2 and greys index 3 and up.
        if (rank < index)
            SetAsDisabled();
        else
            Blend(1);
    }

    public void SetAsDisabled() => Blend(0);

    public void AnimateColorChange()
    {
        Blend(0);
        // Blend(0) has just switched the shaft off, so it is put back on here. Its alpha is still
        // 0, so it stays unseen through the delay.
        lightShaft.Node.IsActive = true;
        colorTween?.Cancel();
        colorTween = Tween
            .Value(0, 1, LightUpSeconds, Blend)
            .After(LightUpDelaySeconds)
            .Eased(Easing.Linear)
            .OwnedBy(this);
    }

    protected override void Destroyed() => colorTween?.Cancel();

    /// <param name="lit">0 for the greyed look, 1 for the division's own colours.</param>
    private void Blend(float lit)
    {
        if (ownDivision is null)
            return;

        var looks = ownDivision.DivisionVisuals;
        nameText.Color = Color.Lerp(uiColorsSO.GetDisabledColor(looks.TextColor), looks.TextColor, lit);
        gradientBg.Color = Color.Lerp(uiColorsSO.GetDisabledColor(looks.GradientColor), looks.GradientColor, lit);
        rankImage.Color = Color.Lerp(uiColorsSO.GetDisabledColor(Color.White), Color.White, lit);
        lightShaft.Node.IsActive = lit > 0;
        lightShaft.Alpha = lit;
    }
}
