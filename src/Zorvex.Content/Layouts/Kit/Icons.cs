/*
 * Declares the icon sprites and draws them from SVG files in the shipped icons folder. Load only
 * makes a sprite that remembers its name; the file is read when the sprite is drawn. Draw then
 * pulls the path data out of the text with a regular expression, without a full SVG parser, and
 * hands each path to the canvas helpers Shape or Line. Everything is painted white and marked
 * monochrome.
 */
using System.Text.RegularExpressions;
using SkiaSharp;
using Zorvex.Content.Yaml;
using Zorvex.Engine.Ui;

namespace Zorvex.Content.Layouts.Kit;

/// <summary>
/// White symbols from the icon package, to be tinted. The build reads this file to learn which of them to copy, so a
/// line here is all that a new one needs.
/// </summary>
public static partial class Icons
{
    /// <summary>
    /// The string is both the sprite's name and its path below the icons folder, without the
    /// extension. Its first part matters beyond finding the file: Draw fills the paths of a
    /// "filled" icon and strokes the others, so a name can't move between the two folders without
    /// changing how it is painted.
    /// </summary>
    public static readonly Sprite AddFriend = Load("outline/user-plus");
    public static readonly Sprite ArrowUp = Load("outline/arrow-up");
    public static readonly Sprite Bell = Load("filled/bell");
    public static readonly Sprite Bike = Load("filled/motorbike");
    public static readonly Sprite Bolt = Load("filled/bolt");
    public static readonly Sprite Calendar = Load("filled/calendar-event");
    public static readonly Sprite Check = Load("outline/check");
    public static readonly Sprite ChevronLeft = Load("outline/chevron-left");
    public static readonly Sprite ChevronRight = Load("outline/chevron-right");
    public static readonly Sprite Copy = Load("outline/copy");
    public static readonly Sprite Cross = Load("outline/x");
    public static readonly Sprite Crown = Load("filled/crown");
    public static readonly Sprite Edit = Load("filled/pencil");
    public static readonly Sprite Eye = Load("filled/eye");
    public static readonly Sprite Flag = Load("filled/flag");
    public static readonly Sprite FlipBackward = Load("outline/rotate");
    public static readonly Sprite FlipForward = Load("outline/rotate-clockwise");
    public static readonly Sprite Friends = Load("outline/users");
    public static readonly Sprite Gauge = Load("filled/gauge");
    public static readonly Sprite Ghost = Load("filled/ghost");
    public static readonly Sprite Gift = Load("filled/gift");
    public static readonly Sprite Hand = Load("outline/hand-click");
    public static readonly Sprite Helmet = Load("outline/helmet");
    public static readonly Sprite Home = Load("filled/home");
    public static readonly Sprite Info = Load("filled/info-circle");
    public static readonly Sprite Jump = Load("filled/arrow-big-up");
    public static readonly Sprite Lock = Load("filled/lock");
    public static readonly Sprite Mail = Load("filled/mail");
    public static readonly Sprite Map = Load("outline/map");
    public static readonly Sprite Music = Load("outline/music");
    public static readonly Sprite MusicOff = Load("outline/music-off");
    public static readonly Sprite Next = Load("filled/caret-right");
    public static readonly Sprite Paint = Load("filled/palette");
    public static readonly Sprite Pause = Load("filled/player-pause");
    public static readonly Sprite Play = Load("filled/player-play");
    public static readonly Sprite Plus = Load("outline/plus");
    public static readonly Sprite Previous = Load("filled/caret-left");
    public static readonly Sprite Restart = Load("outline/refresh");
    public static readonly Sprite Rider = Load("filled/user");
    public static readonly Sprite Settings = Load("filled/settings");
    public static readonly Sprite Shield = Load("filled/shield");
    public static readonly Sprite Shirt = Load("filled/shirt");
    public static readonly Sprite Shop = Load("filled/shopping-cart");
    public static readonly Sprite Skip = Load("filled/player-skip-forward");
    public static readonly Sprite Star = Load("filled/star");
    public static readonly Sprite Stopwatch = Load("outline/stopwatch");
    public static readonly Sprite Trash = Load("filled/trash");
    public static readonly Sprite Trophy = Load("filled/trophy");
    public static readonly Sprite Versus = Load("outline/swords");
    public static readonly Sprite Video = Load("filled/video");
    public static readonly Sprite Volume = Load("outline/volume");
    public static readonly Sprite VolumeOff = Load("outline/volume-off");
    public static readonly Sprite Warning = Load("filled/alert-triangle");

    /// <summary>
    /// The width and height of each sprite, in the same units as the path data, which Draw doesn't
    /// rescale; an icon file must therefore use a 24 by 24 grid. As a constant it already has its
    /// value when the fields above are initialised, which a static field declared down here would
    /// not.
    /// </summary>
    private const float Side = 24;

    // Bolder than the package draws them, to stand beside the heavy display font.
    private const float LineWidth = 2.5f;

    /// <summary>
    /// Nothing touches the disk here, so a misspelt name shows up only when the icon is first
    /// drawn, as a failure to read the file.
    /// </summary>
    private static Sprite Load(string name) =>
        new(name, Side, Side, canvas => Draw(canvas, name)) { IsMonochrome = true };

    /// <summary>
    /// Reads the file on each call, so the cost of drawing an icon includes loading it.
    /// </summary>
    private static void Draw(SKCanvas canvas, string name)
    {
        string svg = File.ReadAllText(Path.Combine(ContentFolder.Shipped.Root, "icons", $"{name}.svg"));
        // Paths are painted in file order, later ones on top. Only path elements whose first
        // attribute is d are found: <path d="M5 12l5 5"/> yields M5 12l5 5, while a circle or rect
        // element would be left out of the picture.
        foreach (Match path in DrawnPath().Matches(svg))
        {
            // For example, "filled/bell" has its outlines filled, while "outline/check" is drawn
            // as a round-ended stroke 2.5 wide. LineWidth has no effect on filled icons.
            if (name.StartsWith("filled", StringComparison.Ordinal))
                canvas.Shape(path.Groups[1].Value, Color.White);
            else
                canvas.Line(path.Groups[1].Value, LineWidth, Color.White);
        }
    }

    // Each file begins with an invisible frame, whose data is not its first attribute.
    [GeneratedRegex("<path d=\"([^\"]+)\"")]
    private static partial Regex DrawnPath();
}
