using Zorvex.Game.Bikes;

namespace Zorvex.Game.Play.Props;

/// <summary>Marks a hanging bridge and how far it may sag. It switches itself off, and only sags when it is told to.</summary>
public sealed class HangingBridge : Component
{
    public float MaxScaleAmount = 0.5f;
    public float ScaleReturningSpeed = 1;
    public float ScalingSpeed = 1.5f;
    public Node? MidPointTransform;
    public Node? ScaleTransform;

    public BikeController? Bike { get; private set; }

    public void ScaleBridge(float scale) => ScaleTransform?.LocalScale = ScaleTransform.LocalScale with { Y = scale };

    public void OnPlayerBikeSet() => Bike = LevelController.Instance.PlayerBike;

    protected override void Activated() => IsEnabled = false;
}
