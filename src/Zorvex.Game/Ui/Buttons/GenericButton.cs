/*
 * Draws a button from its type, text, price and key, and passes clicks on to its listeners.
 * SetText and SetPrice both end in Show, which alone writes the look and the key prompt, and
 * Refresh repeats whichever of them fits the current fields. A pointer click and a hotkey press
 * meet in OnClicked. While active, the button is registered with HotKeys and follows currency
 * changes, so its price colour stays current.
 */
using Zorvex.Engine.Animation;
using Zorvex.Engine.Ui;
using Zorvex.Game.Data;
using static Zorvex.Game.Core.Controls.InputManager;

namespace Zorvex.Game.Ui;

public enum GenericButtonType
{
    Default = 0,
    Negative = 1,
    Neutral = 2,
    Currency = 3,
    Highlight = 4,
    HighlightAnimated = 5,
}

/// <summary>The button of every screen and popup: a text or a price, a look, a click sound and on a desktop a key.</summary>
public class GenericButton : Component, IHotKeyTarget
{
    public GenericButtonType type;
    public Currency currency;
    public int price;

    /// <summary>With none, a negative button answers to decline and every other to accept.</summary>
    public InputType inputType;

    /// <summary>Without it the button has no key and no prompt, as befits one of many in a list.</summary>
    public bool AutoSetInputListener = true;

    public Image background = null!;
    public Label text = null!;
    public Button button = null!;
    public Animator animator = null!;
    public HotKeyUI HotkeyUI = null!;

    /// <summary>Indexed by <see cref="GenericButtonType"/>.</summary>
    public Sprite?[] ButtonImages = [];

    /// <summary>Indexed by <see cref="Currency"/>.</summary>
    public Sprite?[] CurrencyButtonImages = [];

    public event Action? OnClick;

    /// <summary>A button that is not interactable is greyed, and answers neither the pointer nor its key.</summary>
    [NotCopied]
    public bool IsInteractable
    {
        get => button.IsInteractable;
        set => button.IsInteractable = value;
    }

    /// <summary>
    /// Reporting none is how a greyed button drops its key, since Press itself does not check.
    /// </summary>
    InputType IHotKeyTarget.Key => HasKey && IsInteractable ? HotkeyUI.inputType : InputType.none;

    private bool HasKey => AutoSetInputListener && GlobalSettings.UsedPlatform == GlobalSettings.Platform.PC;
    private bool ShowsPrice => type == GenericButtonType.Currency && currency != Currency.None;

    /// <summary>Gives the button a key and shows its prompt; with <see cref="InputType.none"/> it has neither.</summary>
    public void SetKey(InputType key)
    {
        (AutoSetInputListener, inputType) = (key != InputType.none, key);
        Refresh();
    }

    public void AddListener(Action action) => OnClick += action;

    public void RemoveListener(Action action) => OnClick -= action;

    /// <summary>
    /// The inner button stays wired to OnClicked, so a click still animates and sounds.
    /// </summary>
    public void RemoveAllListeners() => OnClick = null;

    /// <summary>
    /// Keeps the text now shown. SetText refuses the currency type, as that look needs a price.
    /// </summary>
    public void SetType(GenericButtonType type) => SetText(type, text.Text);

    public void SetText(GenericButtonType type, string text)
    {
        if (type == GenericButtonType.Currency)
        {
            Log.Error("[GenericButton] Use GenericButton.SetPrice for currency type!");
            return;
        }

        // Null both for a type past the end of the array and for an empty slot. Either falls back
        // to the first sprite, so the array must hold at least one entry.
        var image = ButtonImages.ElementAtOrDefault((int)type);
        if (image is null)
            Log.Error($"[GenericButton] Background image not found! type: {type}");
        Show(type, image ?? ButtonImages[0], text, Color.White);
    }

    /// <summary>
    /// Stores the currency and price so that later refreshes can work out the colour again. A price
    /// out of reach only changes the colour; the button can still be clicked. CurrencyButtonImages
    /// must have an entry for the currency, as there is no fallback here.
    /// </summary>
    public void SetPrice(Currency currency, int price)
    {
        if (currency == Currency.None)
        {
            Log.Error("[GenericButton] Cannot set None currency!");
            return;
        }

        (this.currency, this.price) = (currency, price);
        // With no player data loaded, the price counts as affordable and stays white.
        bool isAffordable = LocalDataManager.InstanceOrNull is null || LocalDataManager.CanAfford(currency, price);
        var color = isAffordable ? Color.White : GameData.Instance.UIColors.ResourceTextNegative;
        Show(
            GenericButtonType.Currency,
            CurrencyButtonImages[(int)currency],
            Helpers.GetPriceString(currency, price),
            color
        );
    }

    public void OnClicked()
    {
        animator.SetTrigger("OnClick");
        SoundController.InstanceOrNull?.PlayUiSound(UISoundType.Button);
        // Listeners run last, after the animation and sound have been started.
        OnClick?.Invoke();
    }

    void IHotKeyTarget.Press() => OnClicked();

    protected override void Created()
    {
        // Clears whatever else listened to the inner button, so outside code should subscribe
        // through OnClick or AddListener.
        button.ClearListeners();
        button.Clicked += OnClicked;
    }

    protected override void Activated()
    {
        // Deactivated must undo this and the HotKeys entry. Changes missed while inactive are
        // caught up by the Refresh below.
        LocalDataManager.InstanceOrNull?.CurrencyChanged += OnCurrencyChanged;
        HotKeys.Instance.Add(this);
        Refresh();
    }

    protected override void Started() => Refresh();

    protected override void Deactivated()
    {
        LocalDataManager.InstanceOrNull?.CurrencyChanged -= OnCurrencyChanged;
        HotKeys.Instance.Remove(this);
    }

    /// <summary>
    /// Safe to repeat, as it only applies the stored values again. A currency button whose currency
    /// is still None is left as it is.
    /// </summary>
    private void Refresh()
    {
        if (ShowsPrice)
            SetPrice(currency, price);
        else if (type != GenericButtonType.Currency)
            SetType(type);
    }

    private void OnCurrencyChanged(LocalDataManager.CurrencyChangeArgs change)
    {
        // A change in another currency cannot alter whether this price is affordable.
        if (ShowsPrice && change.Currency == currency)
            SetPrice(currency, price);
    }

    private void Show(GenericButtonType look, Sprite? image, string label, Color color)
    {
        (type, background.Sprite, text.Text, text.Color) = (look, image, label, color);
        // Only the animated highlight sets this; plain Highlight leaves it false.
        animator.SetBool("Highlight", look == GenericButtonType.HighlightAnimated);

        HotkeyUI.Node.IsActive = HasKey;
        HotkeyUI.SetText(label);
        // An explicit key wins; otherwise the prompt picks one from the look, so changing the type
        // can change the key too.
        if (inputType == InputType.none)
            HotkeyUI.SetInputTypeByButtonType(look);
        else
            HotkeyUI.SetInputType(inputType);
    }
}
