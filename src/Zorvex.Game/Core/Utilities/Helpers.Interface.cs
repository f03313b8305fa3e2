/*
 * Creates interface rectangles, connects buttons and pointer events, cleans typed text, tests
 * visibility and animates label colours. Visibility is judged in two ways:
 * IsPartiallyVisibleByDirection compares the screen bounds of two rectangles along one axis, while
 * IsFullyVisible and IsPartiallyVisible rest on the number of corners that CountVisibleCorners
 * finds on the screen. Nothing is stored here, so a caller of AnimateTextColor has to keep the
 * returned tween itself.
 */
using System.Text.RegularExpressions;
using Zorvex.Engine.Rendering;
using Zorvex.Engine.Tweening;
using Zorvex.Engine.Ui;
using Zorvex.Game.Screens.Shop;

namespace Zorvex.Game.Core.Utilities;

public static partial class Helpers
{
    public static UiRect CreateUIElement(string name, Node parent) => UiRect.Of(parent.Add(new Node(name)));

    public static ShopLayoutElement CreateShopSpacer(ShopLayoutElement.Type type, Node parent) =>
        CreateUIElement("~Spacer", parent).Node.Add(new ShopLayoutElement { type = type });

    /// <summary>Makes a rectangle fill a fraction of its parent, by default all of it.</summary>
    public static void StretchToParentCorners(
        this UiRect rect,
        float minX = 0,
        float minY = 0,
        float maxX = 1,
        float maxY = 1
    ) => rect.Stretch(minX, minY, maxX, maxY);

    public static void AddListenerToButton(Button button, Action action) => button.Clicked += action;

    /// <summary>
    /// Needs a delegate equal to the one added. A lambda written out a second time is a different
    /// one and removes nothing, so keep the action in a field or use a method.
    /// </summary>
    public static void RemoveListenerFromButton(Button button, Action action) => button.Clicked -= action;

    public static void RemoveAllListenersFromButton(Button button) => button.ClearListeners();

    /// <summary>
    /// Listeners for several event types on one node share a single PointerArea.
    /// </summary>
    public static void AddEventTriggerListener(Node node, PointerEvent type, Action action) =>
        node.GetOrAdd<PointerArea>().Listen(type, action);

    /// <summary>Cleans a text field and cuts it to length, naming the first offence in a label if there is one.</summary>
    public static void RemoveForbiddenCharactersUsingRegex(
        string regexPattern,
        TextField textInput,
        int characterLimit,
        Label? forbiddenCharacterText = null
    )
    {
        // Has to look before the text is cleaned below, as the offending symbol is gone
        // afterwards. Requiring a length above zero rules out both a failed match and a pattern
        // that matches the empty string.
        if (forbiddenCharacterText is not null && Regex.Match(textInput.Text, regexPattern) is { Length: > 0 } match)
        {
            // The label is only ever switched on here; hiding it again is up to the caller.
            forbiddenCharacterText.Node.IsActive = true;
            forbiddenCharacterText.Text = $"Forbidden symbol '{match.Value}'";
        }

        string allowed = Regex.Replace(textInput.Text, regexPattern, "");
        // Cutting comes after cleaning, so forbidden characters don't use up the limit: with '#'
        // forbidden and a limit of 3, "a#bcd" becomes "abc", where cutting first would leave "ab".
        // The minimum keeps the range inside a shorter text.
        textInput.Text = allowed[..Math.Min(allowed.Length, characterLimit)];
    }

    /// <param name="tolerance">In pixels.</param>
    public static bool IsPartiallyVisibleByDirection(
        this UiRect self,
        UiRect container,
        bool horizontal,
        float tolerance = 0
    )
    {
        var (own, other) = (self.ScreenBounds, container.ScreenBounds);
        int axis = horizontal ? 0 : 1;
        // Two spans overlap when each starts no later than the other ends, and touching edges
        // count. The tolerance widens the container on both sides: a span from 105 to 200 misses a
        // container from 0 to 100, but passes with a tolerance of 5.
        return own.Min[axis] <= other.Max[axis] + tolerance && own.Max[axis] >= other.Min[axis] - tolerance;
    }

    public static int CountVisibleCorners(this UiRect rect)
    {
        var screen = new Box2(Vector2.Zero, UiSystem.Instance.ScreenSize);
        // The order matters: the rectangle's own transform to the canvas applies first, then the
        // scale from canvas units to screen pixels.
        var toScreen = rect.ToCanvas * Matrix3x2.CreateScale(UiSystem.Instance.Scale);
        int visible = 0;
        // The corners are given as fractions of the box, from 0 to 1 on each axis, and At turns
        // them into positions.
        foreach (var corner in (ReadOnlySpan<Vector2>)[Vector2.Zero, Vector2.UnitX, Vector2.UnitY, Vector2.One])
            visible += screen.Contains(Vector2.Transform(rect.Box.At(corner), toScreen)) ? 1 : 0;
        return visible;
    }

    public static bool IsFullyVisible(this UiRect rect) => rect.CountVisibleCorners() == 4;

    public static bool IsPartiallyVisible(this UiRect rect) => rect.CountVisibleCorners() > 0;

    /// <param name="pos">A position on the screen, so whichever camera it came from plays no part.</param>
    public static bool IsPositionInVisibleInScreen(Vector3 pos, Camera? camera, Box2 screenBounds) =>
        screenBounds.Contains(pos.AsVector2());

    /// <summary>Cancels the caller's previous tween, and returns the new one to be handed in next time.</summary>
    public static Tween AnimateTextColor(
        Label text,
        Color startColor,
        Color endColor,
        float time,
        Tween? previous = null,
        FloatCurve? curve = null,
        int repeat = 0
    )
    {
        // Cancelled before the new tween exists, as otherwise both would write the same label's
        // colour.
        previous?.Cancel();
        // Progress is clamped, so a value outside 0 to 1 gives one of the two end colours.
        return Tween
            .Progress(time, progress => text.Color = Color.Lerp(startColor, endColor, progress.Clamp01()))
            .Along(curve)
            .Repeated(repeat)
            .OwnedBy(text);
    }
}
