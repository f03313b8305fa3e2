namespace Zorvex.Game.Ui;

/// <summary>What a popup of one type shows, and in what kind of window.</summary>
public sealed record CustomContentSettings
{
    public required CustomContentType Type { get; init; }
    public string Title { get; init; } = "Custom";
    public bool ShowCloseButton { get; init; } = true;
    public bool CloseFromBackground { get; init; } = true;
    public GenericPopupUI.Style Style { get; init; }
    public Vector2 WindowSizePercentage { get; init; } = GenericPopupUI.DefaultWindowSizePercentage;

    /// <summary>Its root carries a <see cref="BaseCustomContent"/>.</summary>
    public required Template Content { get; init; }

    public T? GetContent<T>()
        where T : class => Content.Prototype.Get<T>();

    public bool Equals(CustomContentSettings? other) => other is not null && (Type, Title) == (other.Type, other.Title);

    public override int GetHashCode() => HashCode.Combine(Type, Title);
}
