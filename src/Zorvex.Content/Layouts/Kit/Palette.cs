namespace Zorvex.Content.Layouts.Kit;

/// <summary>Every colour of the interface.</summary>
public static class Palette
{
    public static readonly Color White = Color.White;

    /// <summary>Text that matters less.</summary>
    public static readonly Color Muted = Color.Hex(0xA9B9D6);

    /// <summary>The darkest colour: backdrops, wells, and text on yellow.</summary>
    public static readonly Color Ink = Color.Hex(0x0A1120);

    /// <summary>Panels and windows.</summary>
    public static readonly Color Navy = Color.Hex(0x16233C);

    /// <summary>Plates over the game, through which a little of it shows.</summary>
    public static readonly Color Glass = Color.Hex(0x121D33, 0.88f);

    /// <summary>Cards and rows that lie on a panel.</summary>
    public static readonly Color Raised = Color.Hex(0x24365A);

    /// <summary>Tracks, fields and lists that are sunk into a panel.</summary>
    public static readonly Color Sunken = Color.Hex(0x060B16, 0.6f);

    public static readonly Color Slate = Color.Hex(0x4A5F88);

    /// <summary>The accent: what is chosen, earned or one's own.</summary>
    public static readonly Color Yellow = Color.Hex(0xFFC61A);

    public static readonly Color Orange = Color.Hex(0xFF8214);
    public static readonly Color Red = Color.Hex(0xEE4840);
    public static readonly Color Green = Color.Hex(0x22B962);
    public static readonly Color Blue = Color.Hex(0x2586F5);
    public static readonly Color Cyan = Color.Hex(0x3AD6F0);
    public static readonly Color Violet = Color.Hex(0xB257F7);

    /// <summary>Good and bad news as text on a dark panel.</summary>
    public static readonly Color Gain = Color.Hex(0x5DEB8F),
        Loss = Color.Hex(0xFF6B61);
}
