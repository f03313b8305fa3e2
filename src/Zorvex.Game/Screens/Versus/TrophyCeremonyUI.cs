/*
 * Plays a trophy change as a timed count. AnimateTrophyChange sets the starting look, shows the
 * node and starts the Count routine, which raises the number by one per step and ends with a
 * larger pop and a particle flash. The count takes the same time whatever the amount, as the step
 * is the duration divided by it.
 */
using Zorvex.Engine.Audio;
using Zorvex.Engine.Tweening;
using Zorvex.Engine.Ui;

namespace Zorvex.Game.Screens.Versus;

/// <summary>Counts a change of the player's trophies up one tick at a time, popping and flashing the number.</summary>
public sealed class TrophyCeremonyUI : Component
{
    private const float FinalSeconds = 0.5f;
    private const float FinalScale = 2;

    public SoundSource audioSource = null!;
    public Label trophyAmount = null!;
    public Color positiveColor = new(0, 1, 0, 1);
    public Color negativeColor = new(1, 0, 0, 1);
    public Color flashColor = new(1, 1, 1, 1);

    /// <summary>The seconds of the whole count.</summary>
    public float duration = 2;

    /// <summary>The scale that the number pops from at each tick.</summary>
    public float scaleMultiplier = 0.5f;
    public Node finalFlashParticleParent = null!;
    public FloatCurve? finalFlashCurve;

    private Tween? scaleTweenId;
    private Tween? colorTweenId;
    private Routine? _count;

    public void AnimateTrophyChange(int delta)
    {
        int amount = Math.Abs(delta);
        // With a duration of 2, a change of 8 gives steps of 0.25 seconds. A change of 0 gives an
        // infinite step, but the loop in Count then never runs, so the text stays at +0 and the
        // final flash comes at once.
        float step = duration / amount;
        string sign = delta < 0 ? "-" : "+";
        var color = delta < 0 ? negativeColor : positiveColor;

        finalFlashParticleParent.IsActive = false;
        trophyAmount.Text = $"{sign}0";
        trophyAmount.Color = color;
        Node.IsActive = true;
        // A count still running is stopped first, or two routines would write to the same text.
        _count?.Stop();
        // If the node is not live even after being switched on, no routine starts and the label
        // keeps its signed 0.
        if (Node.IsLive)
            _count = StartRoutine(Count(amount, step, sign, color));
    }

    public void Hide() => Node.IsActive = false;

    protected override void Created() => Hide();

    private IEnumerator<Wait> Count(int amount, float step, string sign, Color color)
    {
        for (int i = 1; i <= amount; i++)
        {
            trophyAmount.Text = $"{sign}{i}";
            audioSource.Play();
            scaleTweenId = Helpers.AnimateTransformScale(trophyAmount.Node, scaleMultiplier, 1, step, scaleTweenId);
            colorTweenId = Helpers.AnimateTextColor(trophyAmount, flashColor, color, step, colorTweenId);
            yield return Wait.Seconds(step);
        }

        finalFlashParticleParent.IsActive = true;
        scaleTweenId = Helpers.AnimateTransformScale(
            trophyAmount.Node,
            1,
            FinalScale,
            FinalSeconds,
            scaleTweenId,
            finalFlashCurve
        );
        colorTweenId = Helpers.AnimateTextColor(trophyAmount, flashColor, color, FinalSeconds, colorTweenId);
    }
}
