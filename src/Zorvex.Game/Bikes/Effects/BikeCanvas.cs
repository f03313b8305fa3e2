/*
 * Sets the node every frame at its parent's world position plus the height it began with, along
 * the world's up axis, so the parent's rotation cannot swing it aside.
 */
using Zorvex.Engine.Ui;
using Zorvex.Game.Data;

namespace Zorvex.Game.Bikes.Effects;

/// <summary>A rival's name and flag, which stay straight above the bike however it turns.</summary>
public sealed class BikeCanvas : Component
{
    public Label NameText = null!;
    public Image Flag = null!;

    private float _height;
    private bool _isSet;

    public void Set(string name, string? flag)
    {
        NameText.Text = RichText.Escape(ProfanityFilter.GetProfanityFilteredName(name));
        Flag.Sprite = GameData.Instance.GetFlagSprite(flag);
        Node.IsActive = _isSet = true;
    }

    /// <summary>
    /// A canvas that Set has not yet filled starts hidden.
    /// </summary>
    protected override void Started() => (_height, Node.IsActive) = (Node.LocalPosition.Y, _isSet);

    protected override void FrameStep() => Node.Position = Node.Parent!.Position + Vector3.Up * _height;
}
