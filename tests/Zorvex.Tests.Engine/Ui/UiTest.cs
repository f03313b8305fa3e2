/*
 * Gives the UI tests a canvas under Root and helpers to place boxes, compare bounds and work the
 * mouse. Positions are given in canvas units from the lower left; the helpers turn y over for the
 * mouse with 1080 - y, which holds as long as a unit is a pixel.
 */
using Zorvex.Engine.Input;
using Zorvex.Engine.Ui;
using Zorvex.Testing.Basics;

namespace Zorvex.Tests.Engine.Ui;

/// <summary>A bare engine with one canvas of 1920 by 1080, and the mouse to work it with.</summary>
public abstract class UiTest : TestRuntime
{
    protected UiTest() => Root = Add(new Node("Canvas").With(new UiRect(), new Canvas()));

    protected Node Root { get; }
    protected static Mouse Mouse => Devices.Instance.Mouse;

    /// <summary>A rectangle at a distance from its parent's lower left corner.</summary>
    protected static Node Box(float x, float y, float width, float height, params SceneItem[] items)
    {
        var node = new Node().With(new UiRect()).With(items);
        UiRect.Of(node).Pin(Vector2.Zero, new(width, height), new(x, y));
        return node;
    }

    /// <summary>
    /// Widens both corners to three dimensions for Near.Equal and allows 0.01 of a unit.
    /// </summary>
    protected static void AssertBounds(Box2 expected, Node node)
    {
        var actual = UiRect.Of(node).CanvasBounds;
        Near.Equal(new Vector3(expected.Min, 0), new Vector3(actual.Min, 0), 0.01f);
        Near.Equal(new Vector3(expected.Max, 0), new Vector3(actual.Max, 0), 0.01f);
    }

    protected void PointAt(float x, float y)
    {
        Mouse.MoveTo(new(x, 1080 - y));
        RunFrames();
    }

    protected void ClickAt(float x, float y)
    {
        Mouse.Click(new(x, 1080 - y));
        RunFrames(3);
    }

    /// <summary>
    /// Presses at the start, moves in eleven steps from 0 to 10 tenths of the way, and rests before
    /// letting go, so that the release carries no speed. Pass no resting frames to fling.
    /// </summary>
    protected void Drag(Vector2 from, Vector2 to, int restingFrames = 20)
    {
        PointAt(from.X, from.Y);
        Mouse.Press();
        for (int step = 0; step <= 10; step++)
        {
            var point = Vector2.Lerp(from, to, step / 10f);
            PointAt(point.X, point.Y);
            if (step == 0)
                RunFrames();
        }
        RunFrames(restingFrames);
        Mouse.Release();
        RunFrames();
    }
}
