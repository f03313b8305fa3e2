/*
 * Writes a currency balance as text and animates its changes. SetAmount stores the new total in
 * CurrentAmount at once, then either writes it or calls CountFrom, which starts a scale pop, a
 * colour flash, a row of sounds and a counting coroutine side by side. The running tweens and the
 * coroutine are kept in fields, so that the next change can replace them.
 */
using Zorvex.Engine.Tweening;
using Zorvex.Engine.Ui;

namespace Zorvex.Game.Screens.Currencies;

/// <summary>Shows one balance, and counts to a new one with a pop, a flash and a jingle.</summary>
public sealed class ResourceContainerUI : Component
{
    public Currency currency;
    public Label text = null!;

    /// <summary>Where flying coins and gems land.</summary>
    public Node particleTarget = null!;

    /// <summary>The shape of one pop or flash over 0..1, which ends where it began.</summary>
    public FloatCurve changeCurve = FloatCurve.Eased((0, 0), (0.5f, 1), (1, 0));
    public FloatCurve notEnoughResourceCurve = FloatCurve.Eased((0, 0), (0.5f, 1), (1, 0));
    public Color notEnoughResourceColor = Red;
    public float animDuration = 1;
    public int repeatCount = 3;
    public int soundRepeatCount = 3;
    public float pitchVariance = 0.2f;

    private const int NotEnoughFlashes = 3;
    private const float GainScale = 1.2f;
    private const float LossScale = 0.8f;
    private static readonly Color Red = new(1, 0, 0);

    /// <summary>
    /// Read from the text when first needed and then kept, so that a flash which begins during
    /// another one still returns to the resting colour and not to a tint halfway.
    /// </summary>
    private Color? _defaultColor;
    private Routine? _counting;
    private Tween? _pop;
    private Tween? _flash;
    private Tween? _nextSound;

    /// <summary>The balance that the counter stands for, though its text may still be on the way there.</summary>
    public int CurrentAmount { get; set; }

    public Currency Currency => currency;

    private Color DefaultColor => _defaultColor ??= text.Color;

    public Node GetTarget() => particleTarget;

    public void SetAmountText(int amount) => text.Text = Helpers.GetPriceString(currency, amount);

    public void UpdateOnEnable(int value) => SetAmountText(value);

    /// <param name="overrideDelta">Counts from this far before the total, and not from the amount shown.</param>
    public void SetAmount(int newTotal, bool animate, int overrideDelta = 0)
    {
        // Must run before CurrentAmount is overwritten, since a delta of 0 means counting from the
        // old amount. With a total of 150, a delta of 50 starts at 100 and a delta of -50 starts
        // at 200.
        int from = overrideDelta == 0 ? CurrentAmount : newTotal - overrideDelta;
        CurrentAmount = newTotal;
        if (animate)
            CountFrom(from);
        else
            CancelAnimation();
    }

    public void SetAmount(int from, int to, bool animate, Color overrideDefaultColor)
    {
        (_defaultColor, CurrentAmount) = (overrideDefaultColor, to);
        SetAmountText(from);
        if (animate)
            CountFrom(from);
    }

    public void CancelAnimation()
    {
        // Only the counting stops here. The pop, the flash and the sounds still booked run on to
        // their own end.
        _counting?.Stop();
        SetAmountText(CurrentAmount);
    }

    /// <summary>
    /// The three flashes share animDuration, so with the default of 1 second each takes a third of
    /// a second.
    /// </summary>
    public void FlashNotEnough() =>
        Helpers.AnimateTextColor(
            text,
            DefaultColor,
            notEnoughResourceColor,
            animDuration / NotEnoughFlashes,
            null,
            notEnoughResourceCurve,
            NotEnoughFlashes
        );

    private void CountFrom(int from)
    {
        int delta = CurrentAmount - from;
        // animDuration covers all the repeats together: 1 second with 3 repeats gives passes of a
        // third of a second.
        float pass = animDuration / repeatCount;
        _pop = Helpers.AnimateTransformScale(
            Node,
            1,
            delta >= 1 ? GainScale : LossScale,
            pass,
            _pop,
            changeCurve,
            repeatCount
        );
        _flash = Helpers.AnimateTextColor(
            text,
            DefaultColor,
            delta >= 0 ? Color.White : Red,
            pass,
            _flash,
            changeCurve,
            repeatCount
        );
        // A loss changes the text without a sound.
        if (delta >= 0)
            Jingle(soundRepeatCount);
        _counting = CoroutineRunner.StopAndRun(_counting, Count(from));
    }

    private IEnumerator<Wait> Count(int from)
    {
        // CurrentAmount is read anew on each frame. Counting from 100 to 150 over 1 second, the
        // text shows 125 at half a second. A duration of 0 skips the loop, and with it the
        // division.
        for (float elapsed = Clock.FrameSeconds; elapsed < animDuration; elapsed += Clock.FrameSeconds)
        {
            SetAmountText((int)Math.Round(double.Lerp(from, CurrentAmount, elapsed / animDuration)));
            yield return Wait.NextFrame;
        }
        // The last step in the loop falls short of the full duration, so the exact total is
        // written here.
        SetAmountText(CurrentAmount);
    }

    /// <summary>
    /// Plays one sound and books the next. With 3 sounds in 1 second they come at 0, 1/3 and 2/3 of
    /// a second.
    /// </summary>
    private void Jingle(int soundsLeft)
    {
        // A new gain may arrive while the last one still has sounds to come; cancelling keeps two
        // rows from overlapping.
        _nextSound?.Cancel();
        if (IsRunning)
            SoundController.InstanceOrNull?.PlayResourceChangeSound(
                1 + Dice.Looks.Range(-pitchVariance, pitchVariance),
                currency
            );
        if (soundsLeft > 1)
            _nextSound = Tween.Delay(animDuration / soundRepeatCount, () => Jingle(soundsLeft - 1)).OwnedBy(this);
    }
}
