using Zorvex.Game.Bikes;

namespace Zorvex.Game.Screens.InLevel;

// The riding buttons. The bike does not listen to them: it reads these states in its physics step.
public sealed partial class InGameUI_On
{
    public GameOnUIButton gasButton = null!;
    public GameOnUIButton reverseButton = null!;
    public GameOnUIButton flipForwardButton = null!;
    public GameOnUIButton flipBackwardButton = null!;
    public GameOnUIButton jumpButton = null!;

    /// <summary>Seconds from one jump until the next can be made.</summary>
    public float jumpCooldownTime = 1;

    private bool _isGasDown;
    private bool _isBrakeDown;
    private bool _isFlipForwardDown;
    private bool _isFlipBackwardDown;
    private bool _isJumpDown;
    private float? _jumpCooldownLeft;

    public event Action? OnJumpPressed;
    public event Action? OnPlayerInputChanged;

    public bool IsGasDown => _isGasDown;
    public bool IsBrakeDown => _isBrakeDown;
    public bool IsFlipForwardDown => _isFlipForwardDown;
    public bool IsFlipBackwardDown => _isFlipBackwardDown;

    /// <summary>True once for each jump: reading it takes the jump.</summary>
    public bool IsJumpDown
    {
        get
        {
            bool wasDown = _isJumpDown;
            _isJumpDown = false;
            return wasDown;
        }
    }

    public void OnGasDown() => Hold(gasButton, out _isGasDown, true);

    public void OnGasUp() => Hold(gasButton, out _isGasDown, false);

    public void OnBrakeDown() => Hold(reverseButton, out _isBrakeDown, true);

    public void OnBrakeUp() => Hold(reverseButton, out _isBrakeDown, false);

    public void OnFlipForwardDown() => Hold(flipForwardButton, out _isFlipForwardDown, true);

    public void OnFlipForwardUp() => Hold(flipForwardButton, out _isFlipForwardDown, false);

    public void OnFlipBackwardDown() => Hold(flipBackwardButton, out _isFlipBackwardDown, true);

    public void OnFlipBackwardUp() => Hold(flipBackwardButton, out _isFlipBackwardDown, false);

    public void OnJumpDown()
    {
        if (_jumpCooldownLeft is not null)
            return;

        jumpButton.TogglePressEvent(true);
        _jumpCooldownLeft = jumpCooldownTime;
        BikeInputWrapper.HasJumped = _isJumpDown = true;
        OnJumpPressed?.Invoke();
    }

    public void OnJumpUp() => jumpButton.TogglePressEvent(false);

    private void Hold(GameOnUIButton button, out bool state, bool isDown)
    {
        button.TogglePressEvent(isDown);
        state = isDown;
        OnPlayerInputChanged?.Invoke();
    }

    private void CoolDownJump()
    {
        _jumpCooldownLeft -= Clock.FrameSeconds;
        if (_jumpCooldownLeft is not < 0)
            return;

        // A key sends no release, and the button would stay lit for the rest of the run.
        _jumpCooldownLeft = null;
        OnJumpUp();
    }

    private void ResetInput() =>
        _isGasDown = _isBrakeDown = _isFlipForwardDown = _isFlipBackwardDown = BikeInputWrapper.HasJumped = false;
}
