/*
 * Shows one mission as a name, an icon, a progress text, a fill bar and a win or fail mark.
 * SetMission clears the row for a new mission, after which counts come through SetUpIntMission and
 * the int UpdateMission, and a distance through the float one. Reaching the goal calls
 * SetCompleted, and from then on both updates are ignored until the next SetMission. SetFinalState
 * settles marks and colours once the run is over.
 */
using System.Globalization;
using Zorvex.Engine.Animation;
using Zorvex.Engine.Tweening;
using Zorvex.Engine.Ui;

namespace Zorvex.Game.Play.Missions;

/// <summary>One row of the missions panel.</summary>
public sealed class MissionUI : Component
{
    public Label MissionNameText = null!;

    /// <summary>Its node has an animator, whose "Appear" plays on every change.</summary>
    public Label MissionStatusText = null!;
    public Image FillImage = null!;
    public Image MissionIconImage = null!;
    public Node WinMark = null!;
    public Node FailMark = null!;

    /// <summary>What takes the colour of the row's state.</summary>
    public Visual[] ChangeColorVisuals = [];
    public Color WinColor;
    public Color FailColor;
    public Color NeutralColor;
    public float AnimateFillTime = 0.6f;
    public Easing AnimateFillEasing = Easing.EaseInOutQuad;

    private Tween? _fill;
    private bool _isCompleted;
    private bool _isGameFailed;
    private int _prevValue = -1;

    private Color CompletedColor => _isGameFailed ? NeutralColor : WinColor;

    public void SetMission(Sprite? icon, string name)
    {
        // A tween left from the last mission would go on writing its own fill over the new one.
        _fill?.Cancel();
        (MissionIconImage.Sprite, MissionNameText.Text) = (icon, name);
        _isCompleted = _isGameFailed = WinMark.IsActive = FailMark.IsActive = false;
        MissionIconImage.Node.IsActive = true;
        SetColor(NeutralColor);
    }

    public void SetUpIntMission(int value, int maxValue)
    {
        // The cast comes before the division, since whole numbers would give 0 for 1/3. Going from
        // 1 to 2 of 3 runs the bar from 0.33 to 0.67. The goal must not be zero.
        AnimateFill((float)_prevValue / maxValue, (float)value / maxValue);
        _prevValue = value;
        MissionStatusText.Text = $"{value}/{maxValue}";
        AnimateStatusText();
    }

    public void UpdateMission(int value, int maxValue)
    {
        // An unchanged count would replay the bar and the "Appear" animation.
        if (value == _prevValue || _isCompleted)
            return;

        SetUpIntMission(value, maxValue);
        if (value == maxValue)
            SetCompleted();
    }

    /// <summary>For a distance, which is reported every frame.</summary>
    public void UpdateMission(float value, float maxValue)
    {
        if (_isCompleted)
            return;

        Span<char> text = stackalloc char[32];
        int length;
        // Past the goal the text shows the goal twice: 12.34 of 50 reads "12.3/50", while 50.2
        // reads "50/50".
        if (value < maxValue)
            text.TryWrite(CultureInfo.InvariantCulture, $"{value:0.0}/{maxValue:0.#}", out length);
        else
            text.TryWrite(CultureInfo.InvariantCulture, $"{maxValue:0.#}/{maxValue:0.#}", out length);
        MissionStatusText.SetText(text[..length]);

        SetFill(value / maxValue);
        if (value >= maxValue)
            SetCompleted();
    }

    public void SetCompleted()
    {
        _isCompleted = WinMark.IsActive = true;
        MissionIconImage.Node.IsActive = false;
        SetColor(CompletedColor);
    }

    /// <summary>The time has run out.</summary>
    public void SetFailed()
    {
        _isGameFailed = true;
        SetColor(NeutralColor);
    }

    public void SetFinalState()
    {
        // This replaces what SetFailed set, so a completed row gets WinColor back unless the run
        // was lost, even if its time ran out.
        _isGameFailed = LevelController.Instance.GameResult == GameResult.Defeat;
        FailMark.IsActive = !_isCompleted;
        MissionIconImage.Node.IsActive = false;
        SetColor(_isCompleted ? CompletedColor : FailColor);
    }

    public void SetColor(Color color) => Array.ForEach(ChangeColorVisuals, visual => visual.Color = color);

    public void SetFill(float fill01) => FillImage.FillAmount = fill01;

    public void AnimateFill(float prevFill, float newFill)
    {
        _fill?.Cancel();
        _fill = Tween.Value(prevFill, newFill, AnimateFillTime, SetFill).Eased(AnimateFillEasing).OwnedBy(this);
    }

    public void AnimateStatusText() => MissionStatusText.Node.Get<Animator>()?.SetTrigger("Appear");
}
