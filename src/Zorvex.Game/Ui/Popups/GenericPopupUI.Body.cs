/*
 * Fills the window for one of two uses: a confirmation with text, pictures and buttons, or a
 * custom content spawned into the full body. Both ways record what is shown, set up the frame,
 * fill the body and end in BeginOpening, which starts the animation. Windows are reused, so each
 * opening must overwrite or hide whatever the last one left.
 */
using Zorvex.Engine.Ui;

namespace Zorvex.Game.Ui;

// What the window shows.
public sealed partial class GenericPopupUI
{
    /// <summary>The panel, whose anchors take the window's share of the screen.</summary>
    public UiRect canvas = null!;
    public Label titleText = null!;
    public Label descriptionText = null!;
    public Image descriptionImage = null!;
    public Node descriptionImageParent = null!;
    public TextureView descriptionRawImage = null!;
    public Node descriptionRawImageParent = null!;
    public Node defaultBodyParent = null!;
    public Node fullBodyParent = null!;
    public Node buttonsParent = null!;
    public List<StyleArgs> styles = [];
    public List<Image> coloredImages = [];
    public Node glimmerParticles = null!;

    public enum Style
    {
        Default = 0,
        Reward = 1,
        IAP = 2,
    }

    /// <summary>
    /// After an opening either this or Settings is set, and the other is null. PopupController
    /// compares them with a new request, so that the popup in front is not opened again on top of
    /// itself.
    /// </summary>
    public Confirmable? Confirmable { get; private set; }
    public CustomContentSettings? Settings { get; private set; }
    public BaseCustomContent? Content { get; private set; }
    public Node FullBodyParent => fullBodyParent;

    public void OpenConfirmable(Confirmable confirmable, Action? onOpened)
    {
        (Confirmable, Settings, Content) = (confirmable, null, null);
        SetupFrame(confirmable.Title, DefaultWindowSizePercentage, hasClose: true, closesFromBackground: true);
        SetupButtons(confirmable);

        descriptionText.Text = confirmable.Description;
        descriptionImage.Sprite = confirmable.Sprite;
        descriptionImageParent.IsActive = confirmable.Sprite is not null;
        descriptionRawImage.Texture = confirmable.Texture;
        descriptionRawImageParent.IsActive = confirmable.Texture is not null;
        BeginOpening(confirmable.WindowStyle, onOpened);
    }

    public T OpenCustomContent<T>(CustomContentSettings settings, string? overrideTitle, Action? onOpened)
        where T : BaseCustomContent
    {
        (Confirmable, Settings) = (null, settings);
        // An empty override counts as none.
        string title = string.IsNullOrEmpty(overrideTitle) ? settings.Title : overrideTitle;
        SetupFrame(title, settings.WindowSizePercentage, settings.ShowCloseButton, settings.CloseFromBackground);

        var content = settings.Content.Spawn<T>(fullBodyParent);
        UiRect.Of(content.Node).Stretch();
        // Set before BeginOpening, whose fade calls the content when it ends.
        Content = content;
        BeginOpening(settings.Style, onOpened);
        return content;
    }

    /// <summary>
    /// Takes shares of the screen and centres the panel: 0.5 by 0.7 gives anchors from 0.25 to 0.75
    /// in x and from 0.15 to 0.85 in y.
    /// </summary>
    public void SetupWindowSize(float x, float y) => canvas.Stretch((1 - x) / 2, (1 - y) / 2, (1 + x) / 2, (1 + y) / 2);

    public void SetStyle(Style style)
    {
        // A style without an entry takes the colour of the Default one, so the list must hold an
        // entry for Default.
        var found = styles.Find(args => args.Style == style) ?? styles.Find(args => args.Style == Style.Default)!;
        coloredImages.ForEach(image => image.Color = found.HeaderColor);
        glimmerParticles.IsActive = style == Style.Reward;
    }

    /// <summary>
    /// Reads Settings to choose between the two bodies, so callers assign it first.
    /// </summary>
    private void SetupFrame(string title, Vector2 size, bool hasClose, bool closesFromBackground)
    {
        // At once, or the last content would wake up with the window for a frame.
        fullBodyParent.DestroyAllChildrenImmediate();
        fullBodyParent.IsActive = Settings is not null;
        defaultBodyParent.IsActive = buttonsParent.IsActive = Settings is null;
        titleText.Text = title;
        close.IsActive = hasClose;
        backgroundButton.IsEnabled = closesFromBackground;
        SetupWindowSize(size.X, size.Y);
    }

    public sealed record StyleArgs(Style Style, Color HeaderColor);
}
