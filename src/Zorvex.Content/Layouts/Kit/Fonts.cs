using System.Collections.Frozen;
using Zorvex.Content.Yaml;
using Zorvex.Engine.Ui;
using Zorvex.Game.Ui;

namespace Zorvex.Content.Layouts.Kit;

/// <summary>The typefaces, each with the icons that its text can show.</summary>
public static class Fonts
{
    private static readonly FrozenDictionary<string, Sprite> InlineIcons = Enum.GetValues<IconNames>()
        .ToFrozenDictionary(name => name.ToString(), Icon);

    // Riders' names come in more alphabets than the other faces have.
    private static readonly Font Spare = new(PathOf("Rubik_600SemiBold"));

    /// <summary>Heavy and italic: titles, buttons and numbers.</summary>
    public static readonly Font Display = Open("Kanit_800ExtraBold_Italic");

    public static readonly Font Body = Open("Barlow_500Medium");
    public static readonly Font Bold = Open("Barlow_700Bold");

    /// <summary>The letters on key caps, whose Q nobody takes for a 0.</summary>
    public static Font Keys => Spare;

    public static Sprite Icon(IconNames name) =>
        name switch
        {
            IconNames.Coin => Pictures.Coin,
            IconNames.Gem => Pictures.Gem,
            IconNames.Ticket => Pictures.Ticket,
            IconNames.Star => Pictures.Star,
            IconNames.Ad => Icons.Video,
            IconNames.Stopwatch => Icons.Stopwatch,
            IconNames.MoneyBox => Pictures.MoneyBox,
            IconNames.Previous => Icons.Previous,
            IconNames.Next => Icons.Next,
            IconNames.Copy => Icons.Copy,
            IconNames.Check => Icons.Check,
            IconNames.Cross => Icons.Cross,
            IconNames.Lock => Icons.Lock,
            IconNames.Trophy => Pictures.Trophy,
            IconNames.Heart => Pictures.Heart,
            IconNames.Shield => Pictures.Shield,
            IconNames.Chest => Pictures.CommonChest,
            _ => throw new ArgumentOutOfRangeException(nameof(name), name, "No picture for this icon."),
        };

    private static Font Open(string file) => new(PathOf(file)) { Fallback = Spare, Icons = InlineIcons };

    private static string PathOf(string file) => Path.Combine(ContentFolder.Shipped.Root, "fonts", $"{file}.ttf");
}
