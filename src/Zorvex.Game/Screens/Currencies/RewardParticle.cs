/*
 * Flies one pooled particle across the canvas. The owner calls SetupSpriteSheet and Launch, then
 * FlyParticleTowardsTarget once a frame until it returns true. The particle first keeps its launch
 * speed, then is accelerated towards the target, and near the end heads straight for it while it
 * hides.
 */
using Zorvex.Engine.Ui;
using Zorvex.Game.Ui;

namespace Zorvex.Game.Screens.Currencies;

/// <summary>One spinning coin or gem, which coasts away and then curves in to its counter.</summary>
public sealed class RewardParticle : Component
{
    public Image OwnImage = null!;
    public UiRect ownRect = null!;
    public TweenAnimator animator = null!;
    public int FramesToChangeSprite = 3;

    private const float CoastingSeconds = 0.5f;

    // So many frames' flight from the target it starts to fade, and makes straight for it.
    private const int HidingSteps = 10;

    private Sprite[] _spriteSheet = [];
    private int _spriteIndex;
    private int _frameIndex;
    private Vector2 _target;
    private Vector2 _speed;
    private float _acceleration;
    private float _secondsFlown;
    private bool _isHiding;

    public void SetupSpriteSheet(Sprite[] sprites, int width, int height)
    {
        ownRect.Pin(new(0.5f), new(width, height));
        (_spriteSheet, _spriteIndex) = (sprites, 0);
        Node.LocalPosition = Vector3.Zero;
        if (sprites.Length > 0)
        {
            Node.LocalEuler = new(0, 0, Dice.Looks.Range(0f, 360f));
            _frameIndex = Dice.Looks.Range(0, sprites.Length);
            OwnImage.Sprite = sprites[0];
        }
        animator.Play(TweenAnimator.Type.Appear);
    }

    /// <param name="target">On the canvas.</param>
    public void Launch(Vector2 target, Vector2 speed, float acceleration) =>
        (_target, _speed, _acceleration, _secondsFlown, _isHiding) = (target, speed, acceleration, 0, false);

    /// <summary>Flies on for one frame, and says whether it is done.</summary>
    public bool FlyParticleTowardsTarget()
    {
        // A particle that has been switched off counts as done, so its owner takes it back instead
        // of waiting for it.
        if (!IsRunning)
            return true;

        UpdateSpriteSheet();
        _secondsFlown += Clock.FrameSeconds;
        var toTarget = _target - ownRect.CanvasPosition;
        var step = _speed * Clock.FrameSeconds;
        float distance = toTarget.Length();
        // The next step would reach or pass the target. At 600 units a second and 60 frames a
        // second a step is 10 units, so the flight ends below 10 units and the hiding starts below
        // 100.
        if (distance < step.Length())
            return true;

        if (!_isHiding && distance < HidingSteps * step.Length())
        {
            _isHiding = true;
            animator.Play(TweenAnimator.Type.Hide);
        }

        ownRect.CanvasPosition += step;
        // Guards the division when the particle is all but on the target.
        var direction = distance > 1e-5f ? toTarget / distance : Vector2.Zero;
        // Turns the whole speed towards the target and keeps its size. Acceleration alone would
        // leave some sideways speed, which could carry the particle past.
        if (_isHiding)
            _speed = direction * _speed.Length();
        else if (_secondsFlown >= CoastingSeconds)
            _speed += direction * _acceleration * Clock.FrameSeconds;
        return false;
    }

    private void UpdateSpriteSheet()
    {
        // Counts frames, not seconds. The test for an empty sheet also keeps the remainder below
        // from dividing by zero.
        if (++_frameIndex < FramesToChangeSprite || _spriteSheet.Length == 0)
            return;

        _frameIndex = 0;
        OwnImage.Sprite = _spriteSheet[++_spriteIndex % _spriteSheet.Length];
    }
}
