/*
 * Runs the trick panel from first trick to landing. OnTrickAdded feeds the combo and the labels;
 * the first trick that counts opens the panel through Begin, and later ones go through Continue
 * once OnAppearFinished has been called. OnLanding leads to Celebrate, which passes the points to
 * InGameUI_On, and OnCelebrationFinished then hides the parent and resets the state. A landing
 * that comes while the panel is still appearing is remembered and carried out when it has
 * appeared.
 */
using System.Globalization;
using Zorvex.Engine.Ui;
using Zorvex.Game.Bikes;
using Zorvex.Game.Data.Levels;
using Zorvex.Game.Play;
using Zorvex.Game.Ui;
using Animation = Zorvex.Game.Ui.TweenAnimator.Type;

namespace Zorvex.Game.Screens.InLevel;

/// <summary>Names the tricks of a combo as they come, and on landing hands its points to the HUD. Its parent hides it.</summary>
public sealed class TrickNotificationUI : Component
{
    public TweenAnimator OwnAnimator = null!;
    public TweenAnimator trickMultiplierAnimator = null!;
    public Label TrickText = null!;
    public Label rewardText = null!;
    public Label multiplierText = null!;

    // The sequences of the panel's animators.
    public const string TrickAnimation = "Trick";
    public const string ComboOverAnimation = "ComboOver";
    private const float PitchStep = 0.1f;
    private const float HighestPitch = 1.5f;
    private const float SecondsUntilIdle = 0.5f;
    /// <summary>
    /// With a three-star time of 60 s, 59 s gives 5, 110 s gives 3 because (110 - 60) / (60 / 60 *
    /// 100) is halfway from 5 to 1, and 160 s gives 1.
    /// </summary>
    private const float BestTimeModifier = 5;
    private const float WorstTimeModifier = 1;

    private readonly TrickCombo _combo = new();
    private TrickTypes _lastTrick = TrickTypes.NONE;
    /// <summary>
    /// The trick and rounded value last written to the labels; null makes the next trick write both
    /// again.
    /// </summary>
    private (TrickTypes Type, int Value)? _shown;
    private bool _isCelebrating;
    private bool _countingTrick;
    private bool _hasAppeared;
    private bool _forceCeremonyAfterAppear;
    /// <summary>
    /// Null while no idle animation is due.
    /// </summary>
    private float? _idleIn;
    private int _trickCount;

    private bool IsShown => Node.IsActive && Node.Parent!.IsActive;

    /// <summary>What a run's trick points are multiplied by: the most within the three-star time, and less the slower.</summary>
    public static float TimeModifier(float time, float threeStarTime) =>
        time < threeStarTime
            ? BestTimeModifier
            : Scalar.Lerp(
                BestTimeModifier,
                WorstTimeModifier,
                threeStarTime > 0 ? (time - threeStarTime) / (threeStarTime / 60 * 100) : 1
            );

    /// <summary>
    /// Without a target time the target is 0, which TimeModifier turns into the lowest factor, 1.
    /// </summary>
    public float GetTimeModifier()
    {
        var run = LevelController.Instance;
        float target =
            run.IsTestRun || run.LevelID < 0
                ? run.MetaData?.TargetTimeFor3Stars ?? 0
                : LevelDataManager.Instance.GetTargetTimeFor3Stars(run.LevelID);
        return TimeModifier(run.GameTime, target);
    }

    public List<int> GetTotalRewardForTricks() => _combo.Points();

    public List<int> GetTotalTrickCount() => _combo.Amounts();

    /// <summary>
    /// Empty outside a combo, so check the count before indexing; during one it has a slot for each
    /// TrickTypesInUI value.
    /// </summary>
    public List<int> GetCurrentTrickPoints() => _countingTrick ? GetTotalRewardForTricks() : [];

    public List<int> GetCurrentTrickCount() => _countingTrick ? GetTotalTrickCount() : [];

    public void OnTrickAdded(float amount, TrickTypes type)
    {
        // Tricks done during the celebration are dropped, not saved for the next combo.
        if (_isCelebrating)
            return;

        // Added before the check, so short stretches build up unseen: 4 m and 5 m show nothing,
        // and 2 m more makes 11, which passes the 10 m limit.
        _combo.Add(amount, type);
        if (!_combo.Counts(type))
            return;

        ShowTrick(type);
        // Each flip is new, but a wheelie reported again and again is one trick until another kind
        // comes between.
        bool isNew = !TrickCombo.IsMeasuredInMetres(type) || type != _lastTrick;
        // The count rises after use: pitches go 1, 1.1, 1.2 and stay at 1.5 from the sixth trick
        // until a landing resets them.
        if (isNew)
            SoundController.Instance.PlayTrickMultiplierSound(MathF.Min(1 + PitchStep * _trickCount++, HighestPitch));

        if (!IsShown)
            Begin(type);
        else if (_hasAppeared)
            Continue(type, isNew);
    }

    /// <summary>Ends the combo; false if this panel had none.</summary>
    public bool OnLanding()
    {
        _trickCount = 0;
        if (!IsShown || _isCelebrating)
            return false;

        // While the panel is appearing only the flag is set; OnAppearFinished then calls OnLanding
        // again, which now celebrates.
        if (_hasAppeared)
            Celebrate();
        else
            _forceCeremonyAfterAppear = true;
        return true;
    }

    public void OnAppearFinished()
    {
        _hasAppeared = true;
        if (_isCelebrating)
            OwnAnimator.Play(Animation.Custom, ComboOverAnimation);
        else if (_forceCeremonyAfterAppear)
            OnLanding();
        _forceCeremonyAfterAppear = false;
    }

    public void OnCelebrationFinished()
    {
        OwnAnimator.Stop(setToFinalState: false);
        Node.Parent!.IsActive = false;
        (_isCelebrating, _forceCeremonyAfterAppear, _idleIn, _shown) = (false, false, null, null);
        // Celebrate has already emptied the combo; this covers a call that comes without a
        // celebration.
        _combo.Clear();
    }

    protected override void Activated()
    {
        // A panel that is activated again in mid-celebration appears anew, and OnAppearFinished
        // replays the ending without adding the points twice.
        if (_isCelebrating)
            Appear(TrickTypes.NONE);
    }

    protected override void FrameStep()
    {
        // Subtracting from null leaves null, which does not match the pattern below, so nothing
        // happens without a timer.
        _idleIn -= Clock.FrameSeconds;
        if (_idleIn is not <= 0)
            return;

        _idleIn = null;
        OwnAnimator.Play(Animation.Idle);
    }

    private void Begin(TrickTypes type)
    {
        Node.IsActive = Node.Parent!.IsActive = _countingTrick = true;
        rewardText.Text = "+ 0 EXP";
        Appear(type);
        SoundController.Instance.PlayTrickMultiplierSound(pitch: 1);
    }

    private void Appear(TrickTypes type)
    {
        (_hasAppeared, _lastTrick) = (false, type);
        OwnAnimator.Play(Animation.Appear);
        trickMultiplierAnimator.Play(Animation.Custom, TrickAnimation);
    }

    private void Continue(TrickTypes type, bool isNew)
    {
        // Each further metre restarts the half second, so the idle animation waits until the
        // wheelie has stopped; a flip cancels it.
        _idleIn = TrickCombo.IsMeasuredInMetres(type) ? SecondsUntilIdle : null;
        _lastTrick = type;
        if (!isNew)
            return;

        OwnAnimator.Play(Animation.Custom, TrickAnimation);
        trickMultiplierAnimator.Play(Animation.Custom, TrickAnimation);
    }

    private void Celebrate()
    {
        // Points and names must be read before the combo is cleared below. Two flips of one kind
        // at 20 each give 0.5 * (1 + 1) * 40 = 40; a second kind raises the factor to 1.5.
        var points = GetTotalRewardForTricks();
        TrickText.Text = string.Concat(_combo.Counting.Select(Describe));
        (multiplierText.Text, rewardText.Text) = ("", $"+ {points[^1]} EXP");
        (_isCelebrating, _countingTrick, _idleIn) = (true, false, null);
        OwnAnimator.Play(Animation.Custom, ComboOverAnimation);
        trickMultiplierAnimator.Play(Animation.Hide);

        Node.InParents<InGameUI_On>()!.AddToTrickPointsThisGame(points, GetTotalTrickCount());
        _combo.Clear();
        SoundController.Instance.PlayTrickOverSound();

        string Describe(TrickTypes type) =>
            $"{Rounded(type)}{(TrickCombo.IsMeasuredInMetres(type) ? "m " : " X ")}{type} ";
    }

    // A wheelie adds to the combo every frame, so its text is written without making strings.
    private void ShowTrick(TrickTypes type)
    {
        int value = Rounded(type);
        if (_shown?.Type != type)
            TrickText.Text = $"{type} ";
        if (_shown == (type, value))
            return;

        _shown = (type, value);
        var (before, after) = TrickCombo.IsMeasuredInMetres(type)
            ? (" ", "<voffset=.05em><size=48>m</size></voffset>")
            : ("<voffset=.2em><size=36> x</size></voffset>", "");
        // The longest markup with its space is 43 characters and an int at most 11, so 54 fit;
        // longer markup needs a bigger buffer, as a failed write leaves length 0.
        Span<char> text = stackalloc char[64];
        text.TryWrite(CultureInfo.InvariantCulture, $"{before}{value}{after}", out int length);
        multiplierText.SetText(text[..length]);
    }

    private int Rounded(TrickTypes type) => Scalar.RoundToInt(_combo[type]);
}
