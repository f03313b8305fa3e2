/*
 * Shows one bike's name, level and stats, and animates the bars when the numbers change.
 * SetInfoBoxValues picks the bike and has to come before UpdateSliders, which reads currentBikeId
 * to work out the new targets. UpdateSliders only records where each bar starts and ends;
 * FrameStep then moves the bars through Glide and colours the upgrade bars through Pulse. Every
 * per-stat array shares one index order, so a stat's bar, label, arrow and targets are found under
 * the same number.
 */
using Zorvex.Engine.Animation;
using Zorvex.Engine.Ui;
using Zorvex.Game.Data;
using Zorvex.Game.Data.Bikes;

namespace Zorvex.Game.Screens.Bikes;

/// <summary>
/// The name, the level and the four stat bars of a bike, which glide to new values; on the upgrade screen a pulsing
/// second bar behind each shows what the next levels add.
/// </summary>
public sealed class BikeInfoBox : Component
{
    /// <summary>
    /// Turns a stat difference into the whole number on the label: 0.0625 becomes +125.
    /// </summary>
    private const float StatScale = 2000;
    /// <summary>
    /// Share of the glide covered per second, so 2 finishes in 0.5 seconds, which matches the
    /// default changeTime.
    /// </summary>
    private const float GlideSpeed = 2;

    public Label title = null!;
    public BikeDataStorageSO BikeDataStorageSO = null!;
    public BikeSelectionUI BikeCustomizationUI = null!;
    public Label UpgradeLevelText = null!;
    public Label UpgradeLevelTextSecondary = null!;
    public Label UpgradeLevelTo = null!;

    /// <summary>Indexed by stat: acceleration, spin, speed, brakes.</summary>
    public Label[] SliderAdditionTexts = [];
    public Node[] SliderAdditionArrows = [];
    public Animator[] SliderAnimators = [];

    public Slider AccelerationSlider = null!;
    public Slider SpeedSlider = null!;
    public Slider SpinSlider = null!;
    public Slider BrakesSlider = null!;
    public Slider AccelerationSliderUpgrade = null!;
    public Slider SpeedSliderUpgrade = null!;
    public Slider SpinSliderUpgrade = null!;
    public Slider BrakesSliderUpgrade = null!;
    public Color AnimateLowColor = Color.White;
    public Color AnimateHighColor = Color.White;
    public FloatCurve CurveFromColorToColor = FloatCurve.Eased((0, 0), (1, 1));
    public float timeFromColorToColor = 0.6f;
    public Image AccelerationUpgradeFill = null!;
    public Image SpeedUpgradeFill = null!;
    public Image SpinUpgradeFill = null!;
    public Image BrakesUpgradeFill = null!;
    public Node BikeLevelChangeParent = null!;
    public UiRect BgImageRect = null!;

    public int currentBikeId = 1;
    /// <summary>
    /// Ends the glide by jumping to the targets. A value below 0.5 cuts the movement short, and a
    /// longer one leaves the bars resting at their targets.
    /// </summary>
    public float changeTime = 0.5f;

    private readonly float[] _targetValuesNormalSlider = new float[BikeDataSO.StatCount];
    private readonly float[] _startValuesNormalSlider = new float[BikeDataSO.StatCount];
    private readonly float[] _targetValuesUpgradeSlider = new float[BikeDataSO.StatCount];
    private readonly float[] _startValuesUpgradeSlider = new float[BikeDataSO.StatCount];
    private bool _isInitialized;
    private bool _animating;
    private bool _animatingColor;
    private float _timeRan;
    private ColorPulse _pulse;

    /// <summary>
    /// The order here is the stat index: acceleration, spin, speed, brakes. It differs from the
    /// order in which the slider fields are declared, and UpgradeBars and UpgradeFills have to
    /// follow it too.
    /// </summary>
    private Slider[] Bars => [AccelerationSlider, SpinSlider, SpeedSlider, BrakesSlider];
    private Slider[] UpgradeBars =>
        [AccelerationSliderUpgrade, SpinSliderUpgrade, SpeedSliderUpgrade, BrakesSliderUpgrade];
    private Image[] UpgradeFills => [AccelerationUpgradeFill, SpinUpgradeFill, SpeedUpgradeFill, BrakesUpgradeFill];
    private static BikeDataManager Garage => BikeDataManager.Instance;

    public void SetInfoBoxValues(int bikeId)
    {
        currentBikeId = bikeId;
        title.Text = BikeDataStorageSO.GetBikeDataForId(bikeId).Name;
    }

    /// <param name="setUpgrades">Also shows what the next <paramref name="levelCount"/> levels would add.</param>
    public void UpdateSliders(int bikeLevel, bool setUpgrades, int levelCount)
    {
        // Ranges are needed before any bar is read or moved, and this call may come before
        // Started.
        SetRanges();
        var bike = (Bike)currentBikeId;
        // The main bar shows what the bike has gained from level 0 up to its present level.
        float[] stats = Garage.GetBikeUpgradeStatModifiersFromLevelToLevel(0, bikeLevel, bike);
        float[] upgraded = setUpgrades
            ? Garage.GetBikeUpgradeStatModifiersFromLevelToLevel(bikeLevel, bikeLevel + levelCount, bike)
            : new float[BikeDataSO.StatCount];
        for (int stat = 0; stat < BikeDataSO.StatCount; stat++)
        {
            _targetValuesNormalSlider[stat] = stats[stat];
            // Starts from where the bar stands now, so a change in the middle of a glide carries
            // on without a jump.
            _startValuesNormalSlider[stat] = Bars[stat].Value;
            // The upgrade bar starts no shorter than the main one. If it was hidden at 0 and the
            // main bar stands at 0.4, it grows from 0.4.
            _startValuesUpgradeSlider[stat] = MathF.Max(UpgradeBars[stat].Value, Bars[stat].Value);
            _targetValuesUpgradeSlider[stat] = upgraded[stat];
            // The label shows the difference between the two results; 0 hides both label and
            // arrow.
            ShowAddition(stat, setUpgrades ? upgraded[stat] - stats[stat] : 0);
        }
        // Start, target and present value are all 0 here, so the glide has nothing to move on the
        // upgrade bars.
        if (!setUpgrades)
        {
            foreach (var bar in UpgradeBars)
                bar.Value = 0;
            Array.Clear(_startValuesUpgradeSlider);
        }

        // The pulse stays on after the glide ends, until an update without upgrades turns it off.
        _animatingColor = setUpgrades;
        (_animating, _timeRan) = (true, 0);
    }

    /// <summary>Shows "LVL from", and on a bike that can still be upgraded also the step to <paramref name="toLevel"/>.</summary>
    public void SetLevelChangeParentActive(bool active, int toLevel, int fromLevel)
    {
        UpgradeLevelText.Text = $"LVL {fromLevel}";
        var bike = Garage.CurrentBike;
        // Judged for the equipped bike, Garage.CurrentBike; at its last level there is no next
        // step to show.
        bool canRise = Garage.GetUpgradeLevelForBike(bike) < Garage.GetBikeUpgradeDataForBike(bike).LastLevel;
        UpgradeLevelTextSecondary.Text = canRise ? $"LVL {fromLevel}" : "";
        UpgradeLevelTo.Text = canRise ? $"LVL {toLevel}" : "";
        // Exactly one of the two displays is active: the step, such as LVL 3 to LVL 4, or the
        // single level label.
        BikeLevelChangeParent.IsActive = canRise && active;
        UpgradeLevelText.Node.IsActive = !(canRise && active);
    }

    /// <summary>Continue for the equipped bike, equip for another that may be ridden, and buy for the rest.</summary>
    public BikeCustomizationPurchaseButtonState GetCurrentStateOfContinueButton()
    {
        var bike = (Bike)BikeCustomizationUI.CurrentBike;
        // Checked first, so the equipped bike gives Continue whatever CanEquipBike would say of
        // it.
        if (bike == Garage.CurrentBike)
            return BikeCustomizationPurchaseButtonState.Continue;
        return BikeCustomizationUI.CanEquipBike(bike)
            ? BikeCustomizationPurchaseButtonState.Equip
            : BikeCustomizationPurchaseButtonState.Buy;
    }

    protected override void Started()
    {
        currentBikeId = (int)Garage.CurrentBike;
        SetRanges();
    }

    protected override void Activated()
    {
        // Without a manager there is no equipped bike to ask for, so the title is left as it was.
        if (BikeDataManager.InstanceOrNull is { } garage)
            SetInfoBoxValues((int)garage.CurrentBike);
    }

    protected override void FrameStep()
    {
        if (_animating)
            Glide();
        if (_animatingColor)
            Pulse();
    }

    private void ShowAddition(int stat, float addition)
    {
        // A zero or negative difference counts as no addition.
        bool rises = addition > 0;
        // The cast cuts off the fraction, so 0.03125 × 2000 = 62.5 shows as +62.
        SliderAdditionTexts[stat].Text = rises ? $"+{(int)(addition * StatScale)}" : "";
        SliderAdditionTexts[stat].Node.IsActive = rises;
        SliderAdditionArrows[stat].IsActive = rises;
        SliderAnimators[stat].SetTrigger(rises ? "Appear" : "Idle");
    }

    private void Glide()
    {
        _timeRan += Clock.FrameSeconds;
        // With the default speed, 0.25 seconds gives 0.5, the halfway point; the clamp stops the
        // bars from overshooting.
        float t = Scalar.Clamp01(GlideSpeed * _timeRan);
        bool done = _timeRan >= changeTime;
        for (int stat = 0; stat < BikeDataSO.StatCount; stat++)
        {
            // The last step writes the target itself, so the bar ends on the exact value whatever
            // the frame times were.
            Bars[stat].Value = done
                ? _targetValuesNormalSlider[stat]
                : Between(_startValuesNormalSlider, _targetValuesNormalSlider, stat, t);
            UpgradeBars[stat].Value = done
                ? _targetValuesUpgradeSlider[stat]
                : Between(_startValuesUpgradeSlider, _targetValuesUpgradeSlider, stat, t);
        }
        _animating = !done;

        static float Between(float[] from, float[] to, int stat, float t) => from[stat] + (to[stat] - from[stat]) * t;
    }

    private void Pulse()
    {
        // One share is worked out per frame for all four fills, which keeps them pulsing in step.
        float share = _pulse.Step(Clock.FrameSeconds, timeFromColorToColor, CurveFromColorToColor);
        var color = Color.Lerp(AnimateLowColor, AnimateHighColor, share);
        foreach (var fill in UpgradeFills)
            fill.Color = color;
    }

    private void SetRanges()
    {
        if (_isInitialized)
            return;

        // The limits come from the whole bike storage and not from the bike on show, so they are
        // read once and kept when the bike changes.
        _isInitialized = true;
        float[] max = BikeDataStorageSO.GetMaximumValueForEachStat();
        float[] min = BikeDataStorageSO.GetMinimumValueForEachStat();
        // Both bars of a stat get the same limits; otherwise equal values would show as different
        // lengths and the upgrade part could not be compared.
        for (int stat = 0; stat < BikeDataSO.StatCount; stat++)
            foreach (var bar in (Slider[])[Bars[stat], UpgradeBars[stat]])
                (bar.Min, bar.Max) = (min[stat], max[stat]);
    }
}
