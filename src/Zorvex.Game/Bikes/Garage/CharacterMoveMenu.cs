using Zorvex.Game.Screens;

namespace Zorvex.Game.Bikes.Garage;

/// <summary>Walks the menu's rider between the spots where he or she stands on the garage's screens.</summary>
public sealed class CharacterMoveMenu : Component
{
    public Node CharacterToMove = null!;
    public Node DefaultSpot = null!;
    public Node UpgradeSpot = null!;

    /// <summary>How many seconds the walk takes, and after how many the rider turns to face the way of the spot.</summary>
    public float moveTime = 0.7f;
    public float turnTime = 0.5f;

    private Vector3 _start;
    private (Vector3 Position, Vector3 Euler) _end;
    private Vector3 _walkingEuler;
    private float? _secondsWalked;
    private Action? _onArrival;

    /// <summary>A screen without a spot of its own leaves the destination as it was.</summary>
    public void MoveCharacterFromState(MainMenuState toState, Action? callBackOnFinish)
    {
        _end = toState switch
        {
            MainMenuState.CustomizeBike => (DefaultSpot.Position, DefaultSpot.Euler),
            MainMenuState.UpgradeBike => (UpgradeSpot.Position, UpgradeSpot.Euler),
            _ => _end,
        };
        (_start, _walkingEuler) = (CharacterToMove.Position, CharacterToMove.Euler);
        (_secondsWalked, _onArrival) = (0, callBackOnFinish);
    }

    protected override void FrameStep()
    {
        if ((_secondsWalked += Clock.FrameSeconds) is not { } seconds)
            return;

        CharacterToMove.Position = Vector3.LerpClamped(_start, _end.Position, seconds / moveTime);
        if (seconds < turnTime && _end.Position != _start)
            _walkingEuler = Quaternion.Facing(_end.Position - _start).Euler;

        var euler = Vector3.Lerp(_walkingEuler, _end.Euler, Scalar.InverseLerp(turnTime, moveTime, seconds));
        CharacterToMove.Euler = euler with { X = 0 };
        if (seconds > moveTime)
            Arrive();
    }

    private void Arrive()
    {
        _secondsWalked = null;
        _onArrival?.Invoke();
    }
}
