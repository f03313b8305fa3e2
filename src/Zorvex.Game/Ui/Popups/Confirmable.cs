using Zorvex.Engine.Rendering;
using Zorvex.Engine.Ui;

namespace Zorvex.Game.Ui;

/// <summary>The standard popup: a question, up to three buttons and perhaps a price. Two that read alike are equal.</summary>
public partial class Confirmable : IEquatable<Confirmable>
{
    /// <summary>A button without arguments is hidden.</summary>
    public ButtonArgs? RightBArgs = new("Yes"),
        LeftBArgs = new("No"),
        MiddleBArgs;

    /// <summary>What the right button pays; nothing when it is 0 or less.</summary>
    public int Price;
    public Currency UsedResource;
    public string Title = "Are you sure?";
    public string Description = "";
    public Action? RightBCallback;
    public Action? LeftBCallback;
    public Action? MiddleBCallback;
    public Action? CloseBCallback;
    public Sprite? Sprite;
    public Texture? Texture;
    public GenericPopupUI.Style WindowStyle;

    public static bool operator ==(Confirmable? a, Confirmable? b) => a?.Equals(b) ?? b is null;

    public static bool operator !=(Confirmable? a, Confirmable? b) => !(a == b);

    public override bool Equals(object? obj) => Equals(obj as Confirmable);

    public override int GetHashCode() => HashCode.Combine(Title, Description);

    public virtual bool Equals(Confirmable? other) =>
        other is not null && (Title, Description) == (other.Title, other.Description);

    /// <summary>Pays the price and calls back; false when the player cannot afford it.</summary>
    public virtual bool OnRightBClicked()
    {
        Log.Info($"[Confirmable] OnRightBClicked(), Price {(Price > 0 ? ">" : "<=")} 0");
        if (!CanAfford())
            return false;

        if (Price > 0)
            LocalDataManager.Instance.ModifyCurrency(-Price, UsedResource);
        RightBCallback?.Invoke();
        return true;
    }

    public virtual void OnLeftBClicked() => LeftBCallback?.Invoke();

    public virtual void OnMiddleBClicked() => MiddleBCallback?.Invoke();

    public virtual void OnCloseBClicked() => CloseBCallback?.Invoke();

    protected bool CanAfford() => Price <= 0 || LocalDataManager.CanAfford(UsedResource, Price, flashNoResource: true);

    /// <summary>What one of the three buttons shows.</summary>
    public sealed class ButtonArgs
    {
        public const float DefaultWidth = 4;

        public Type ButtonType;
        public Currency Currency;
        public int Price;
        public bool IsAd;
        public string Text = "";

        /// <summary>The button's share of its row.</summary>
        public float Width = DefaultWidth;

        /// <summary>Without one, the button has the look that goes with its place.</summary>
        public GenericButtonType? Style;

        public ButtonArgs(string text, float width = DefaultWidth, GenericButtonType? style = null) =>
            (Text, Width, Style) = (text, width, style);

        public ButtonArgs(int price, Currency currency) =>
            (ButtonType, Price, Currency) = (Type.Resource, price, currency);

        public ButtonArgs(bool isAd)
            : this($"{Helpers.GetIconString(IconNames.Ad)} Watch Ad", style: GenericButtonType.HighlightAnimated) =>
            (ButtonType, IsAd) = (Type.Ad, isAd);

        public enum Type
        {
            Text = 0,
            Resource = 1,
            Ad = 2,
        }
    }
}
