using Zorvex.Engine.Input;

namespace Zorvex.Dev.Riding;

/// <summary>The keys of a player, worked by the automatic rider. It has no other hold on the game.</summary>
internal static class Handlebar
{
    /// <param name="throttle">1 for gas, −1 for the brake.</param>
    /// <param name="lean">1 lifts the nose, −1 lowers it.</param>
    public static void Hold(int throttle, int lean, bool jump)
    {
        Set(Key.UpArrow, throttle > 0);
        Set(Key.DownArrow, throttle < 0);
        Set(Key.LeftArrow, lean > 0);
        Set(Key.RightArrow, lean < 0);
        Set(Key.Space, jump);
    }

    private static void Set(Key key, bool isDown)
    {
        var keyboard = Devices.Instance.Keyboard;
        if (isDown && !keyboard[key].IsHeld)
            keyboard.Press(key);
        else if (!isDown && keyboard[key].IsHeld)
            keyboard.Release(key);
    }
}
