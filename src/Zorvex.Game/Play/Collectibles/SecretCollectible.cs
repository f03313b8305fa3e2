using Zorvex.Engine.Physics;
using Zorvex.Game.Bikes;
using Zorvex.Game.Screens.InLevel;
using Zorvex.Game.Ui;

namespace Zorvex.Game.Play.Collectibles;

/// <summary>A money box hidden off the fast line. Once found, it is gone for good.</summary>
public sealed class SecretCollectible : Component, ITriggerListener
{
    /// <summary>Which of its level's boxes this is, from 0.</summary>
    public int Index;
    public int coinReward = 100;

    public TweenAnimator tweenAnimator = null!;

    private bool isCollected;

    public Vector3 Position => Node.Position;

    private static LevelController Run => LevelController.Instance;

    public bool GetIsCollected() => isCollected;

    public void DeactivateSelf() => Node.IsActive = false;

    public void SetIndex(int index)
    {
        Log.Info($"setting index to: {index}");
        Index = index;
    }

    /// <summary>Something touched the box: it is found if that was the player's bike or one of its wheels.</summary>
    public void TriggerEntered(Collider other)
    {
        if (!isCollected && IsPartOfPlayer(other.Node))
            Collect();
    }

    protected override void Started()
    {
        if (LevelController.InstanceOrNull is null)
            return;

        isCollected = !Run.IsTestRun && SecretCollectibleManager.Instance.IsCollectibleCollected(Index, Run.LevelID);
        if (isCollected || Run.IsVersusLevel)
            DeactivateSelf();
    }

    private static bool IsPartOfPlayer(Node node) =>
        node.InParents<BikeController>() is not null
        || (node.Parent?.Children.Any(sibling => sibling.Get<BikeController>() is not null) ?? false);

    private void Collect()
    {
        isCollected = true;
        if (!Run.IsTestRun)
            SecretCollectibleManager.Instance.OnSecretCollectibleCollected(Run.LevelID, Index, coinReward);

        ObjectPool.Instance.SetCollectibleEffect(Position);
        SoundController.Instance.PlaySecretCollectibleCollectedSound();
        InGameUIController.Instance.GetUI<InGameUI_On>().AnimateNewCollectedCollectible();
        tweenAnimator.Play(TweenAnimator.Type.Hide);
    }
}
