/*
 * Holds tweens in the order they were made, advances them in the tween phase and then drops those
 * that have ended.
 */
namespace Zorvex.Engine.Tweening;

/// <summary>Advances a game's tweens once a frame, oldest first.</summary>
internal sealed class TweenPlayer : Service<TweenPlayer>
{
    private readonly List<Tween> _tweens = [];

    public TweenPlayer() => Runtime.On(FramePhase.Tweens, Advance);

    public void Add(Tween tween) => _tweens.Add(tween);

    private void Advance()
    {
        // The count is taken once, so a tween that a callback adds waits for the next frame.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            try
            {
                _tweens[i].Advance();
            }
            catch (Exception exception)
            {
                // Cancelled so that it is removed below and cannot throw again next frame.
                _tweens[i].Cancel();
                Log.Exception(exception);
            }
        }
        _tweens.RemoveAll(static tween => !tween.IsRunning);
    }
}
