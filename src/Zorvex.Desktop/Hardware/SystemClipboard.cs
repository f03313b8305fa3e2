using Zorvex.Engine.Input;
using static SDL.SDL3;

namespace Zorvex.Desktop.Hardware;

/// <summary>The clipboard that the game shares with other programs.</summary>
internal sealed class SystemClipboard : Clipboard
{
    public override string Text
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }
}
