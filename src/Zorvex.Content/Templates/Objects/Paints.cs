using Zorvex.Content.Templates.Course;

namespace Zorvex.Content.Templates.Objects;

/// <summary>The colours of level objects. Red kills, yellow moves and cyan helps, so that a glance tells which is which.</summary>
internal static class Paints
{
    public const uint Ink = RaceDressing.Ink;
    public const uint Chalk = RaceDressing.Chalk;
    public const uint Steel = RaceDressing.Steel;
    public const uint Red = RaceDressing.Red;
    public const uint Yellow = RaceDressing.Yellow;
    public const uint Green = RaceDressing.Green;
    public const uint Cyan = 0x2BE0FF;
    public const uint Blue = 0x1F6FE0;
    public const uint Orange = 0xFF7A1A;
    public const uint Iron = 0x4A5362;
    public const uint Timber = 0x8A5A2E;
    public const uint Pine = 0xD9A55E;
    public const uint Stone = 0x968D80;
}
