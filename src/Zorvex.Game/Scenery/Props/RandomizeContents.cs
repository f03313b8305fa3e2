namespace Zorvex.Game.Scenery.Props;

/// <summary>Varies a piece of dressing: some nodes show by chance, and of each group of variants exactly one.</summary>
public sealed class RandomizeContents : Component
{
    public Node[] objectsToRandomize = [];
    public GameobjectsList[] selectOneList = [];
    public bool randomizeOnStart;
    public int activatePersentage = 50;

    /// <summary>Where it stood when it was last varied.</summary>
    public Vector3 lastPos;

    public void Randomize() => Randomize(Dice.Looks);

    public void SelectOne() => SelectOne(Dice.Looks);

    /// <summary>Settles on a variant for good. A level passes its own dice, so that it looks the same every time.</summary>
    public void RandomizeButton(Random? dice = null)
    {
        SelectOne(dice ?? Dice.Looks);
        Randomize(dice ?? Dice.Looks);
        randomizeOnStart = false;
    }

    protected override void Started()
    {
        lastPos = Node.Position;
        if (!randomizeOnStart)
            return;

        SelectOne();
        Randomize();
    }

    private void Randomize(Random dice)
    {
        foreach (var node in objectsToRandomize)
            node.IsActive = dice.Range(0, 100) < activatePersentage;
    }

    private void SelectOne(Random dice)
    {
        foreach (var group in selectOneList)
        {
            foreach (var variant in group.objects)
                variant.IsActive = false;
            if (group.objects.Length > 0)
                dice.Pick(group.objects).IsActive = true;
        }
    }
}

/// <summary>Variants of which one is shown.</summary>
public sealed class GameobjectsList : ICopiedWithOwner
{
    public Node[] objects = [];
}
