using Zorvex.Engine.Ui;

namespace Zorvex.Game.Ui;

/// <summary>A button in a corner of the screen, whose background runs on beyond the edge.</summary>
public sealed class GenericCornerButton : GenericButton
{
    /// <summary>The height that the corner sprites are drawn for.</summary>
    public const float SpriteHeight = 2 * 189;

    public Orientation orientation = Orientation.BottomRight;

    /// <summary>Holds the label and its key prompt.</summary>
    public UiRect labelArea = null!;

    public enum Orientation
    {
        TopLeft = 0,
        TopRight = 1,
        BottomLeft = 2,
        BottomRight = 3,
    }

    public void SetOrientation(Orientation orientation)
    {
        this.orientation = orientation;
        bool isLeft = orientation is Orientation.TopLeft or Orientation.BottomLeft;
        bool isTop = orientation is Orientation.TopLeft or Orientation.TopRight;

        UiRect.Of(Node).Pivot = new(isLeft ? 0 : 1, isTop ? 1 : 0);
        background.Node.LocalScale = new(isLeft ? -1 : 1, isTop ? -1 : 1, 1);
        background.Rect.Stretch(minX: isLeft ? -1 : 0, maxX: isLeft ? 1 : 2);
        labelArea.Stretch(minX: isLeft ? 0.05f : 0.15f, maxX: isLeft ? 0.75f : 0.95f);
        SetButtonSlant();
    }

    /// <summary>Scales the sprite's slanted end with the button's height.</summary>
    public void SetButtonSlant()
    {
        if (IsRunning && background.Rect.Height > 0)
            background.BorderDensity = SpriteHeight / background.Rect.Height;
    }

    protected override void Activated()
    {
        base.Activated();
        SetButtonSlant();
        CoroutineRunner.WaitOneFrame(SetButtonSlant);
    }
}
