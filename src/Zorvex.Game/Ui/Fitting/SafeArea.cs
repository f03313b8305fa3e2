using Zorvex.Engine.Ui;

namespace Zorvex.Game.Ui;

/// <summary>Keeps a full-screen panel clear of a notch or of rounded corners.</summary>
public sealed class SafeArea : UiElement
{
    /// <summary>Insets both sides alike, so that what is centred stays centred.</summary>
    public bool alwaysApplyBothSides;

    private const float LargestInset = 0.08f;

    private static Box2 SafeFractions
    {
        get
        {
            var ui = UiSystem.Instance;
            return new(ui.SafeArea.Min / ui.ScreenSize, ui.SafeArea.Max / ui.ScreenSize);
        }
    }

    public void ApplySafeArea()
    {
        var safe = SafeFractions;
        Rect.Stretch(safe.Min.X, safe.Min.Y, safe.Max.X, safe.Max.Y);
    }

    protected override void Activated()
    {
        float inset = MathF.Min(1 - SafeFractions.Width, LargestInset);
        if (alwaysApplyBothSides)
            Rect.Stretch(minX: inset, maxX: 1 - inset);
        else
            ApplySafeArea();
    }
}
