using Zorvex.Game.Play;
using Zorvex.Game.Screens.InLevel;

namespace Zorvex.Game.Bikes;

/// <summary>The riding controls as plain answers, whether they come from the on-screen buttons, keys or a gamepad.</summary>
public static class BikeInputWrapper
{
    private const float PressedAbove = 0.5f;

    /// <summary>Set by the jump button and cleared with the HUD's inputs, so that a jump too can start the run.</summary>
    public static bool HasJumped
    {
        get => JumpMemory.Instance.HasJumped;
        set => JumpMemory.Instance.HasJumped = value;
    }

    /// <summary>A finished race takes no more input.</summary>
    public static bool IsGameOver =>
        LevelController.InstanceOrNull is { IsVersusLevel: true, GameState: GameState.GameOver };

    private static InGameUI_On? Hud => InGameUIController.InstanceOrNull?.GetUI<InGameUI_On>();

    // The axes keep their last values while a page has the keys, which would leave the gas open.
    private static InputManager? Input =>
        InGameUIController.InstanceOrNull is { IsLevelCovered: true } ? null : InputManager.InstanceOrNull;
    private static float Move => Input?.MoveInput ?? 0;
    private static float Rotate => Input?.RotateInput ?? 0;

    public static bool IsPressingGas() => IsHeld(Hud?.IsGasDown, Move);

    public static bool IsPressingBrake() =>
        LevelController.InstanceOrNull is { IsGoalReached: true } || IsHeld(Hud?.IsBrakeDown, -Move);

    public static bool GetIsPressingFlipForward() => IsHeld(Hud?.IsFlipForwardDown, Rotate);

    public static bool GetIsPressingFlipBackward() => IsHeld(Hud?.IsFlipBackwardDown, -Rotate);

    public static bool GetIsPressingFlip() => GetIsPressingFlipForward() || GetIsPressingFlipBackward();

    public static bool IsAnyInputDown() => IsPressingGas() || IsPressingBrake() || GetIsPressingFlip();

    /// <summary>True once for each press of the jump button.</summary>
    internal static bool TakeJump() => Hud?.IsJumpDown ?? false;

    private static bool IsHeld(bool? button, float axis) => !IsGameOver && (button == true || axis > PressedAbove);

    private sealed class JumpMemory : Service<JumpMemory>
    {
        public bool HasJumped { get; set; }
    }
}
