using Zorvex.Engine.Ui;
using static System.FormattableString;

namespace Zorvex.Game.Ui;

/// <summary>A slider with a title and its value as a percentage.</summary>
public sealed class GenericSlider : Component
{
    public Label title = null!;
    public Label sliderValue = null!;
    public Slider slider = null!;

    private SliderData? _sliderData;

    public float GetValue() => slider.Value;

    public void SetSlider(SliderData data)
    {
        _sliderData = data;
        (title.Text, slider.Min, slider.Max) = (data.Title, data.Min, data.Max);

        // Showing a setting is not changing it.
        slider.SetQuietly(data.Value);
        slider.ValueChanged -= OnSliderValueChanged;
        slider.ValueChanged += OnSliderValueChanged;
        ShowValue();
    }

    public void OnSliderValueChanged(float value)
    {
        ShowValue();
        _sliderData?.OnValueChanged?.Invoke(value);
    }

    private void ShowValue() => sliderValue.Text = Invariant($"{slider.Value}%");

    public sealed record SliderData(string Title, float Min, float Max, float Value, Action<float>? OnValueChanged);
}
