/*
 * Shows a checkpoint marker according to what its ladder step reports for one index. SetContent
 * stores the step and the index and refreshes the marker, and UpdateElement repeats that refresh
 * without new data. SetIsCpActive changes only the look, so the next refresh overwrites it with
 * the step's own answer.
 */
using Zorvex.Engine.Ui;
using Zorvex.Game.Data.Ladders;

namespace Zorvex.Game.Screens.Ladders;

/// <summary>The checkpoint marker of a ladder step: shown where the step says, lit once it is reached.</summary>
public sealed class CheckPointElement : Component
{
    private const float InactiveOpacity = 0.5f;

    public Image cpImage = null!;
    public Node checkPointReachedPs = null!;
    public OpacityGroup checkPointCg = null!;
    public Node checkpointText = null!;
    public Color CpActiveColor = Color.White;
    public Color CpDisabledColor = Color.Grey(0.5f);

    private RewardStepData? elementData;
    private int index = -1;

    public void SetContent(int stepIndex, RewardStepData step)
    {
        (index, elementData) = (stepIndex, step);
        UpdateCP();
    }

    public void UpdateElement() => UpdateCP();

    public void ActivateCp(bool on) => checkPointReachedPs.IsActive = on;

    public void SetIsCpActive(bool active)
    {
        checkPointCg.Alpha = active ? 1 : InactiveOpacity;
        cpImage.Color = active ? CpActiveColor : CpDisabledColor;
    }

    private void UpdateCP()
    {
        // A refresh may be asked for before any step is set; the marker then stays as it is.
        if (elementData is null)
            return;

        // Visibility, the lit look and the text are three separate questions to the step, so a
        // marker can be visible and still unlit.
        checkPointCg.Node.IsActive = elementData.EnableCheckpointMarker(index);
        SetIsCpActive(elementData.GetIsCheckpointActive(index));
        checkpointText.IsActive = elementData.GetIsCheckpointTextEnabled(index);
    }
}
