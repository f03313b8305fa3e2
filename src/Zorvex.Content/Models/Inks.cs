/*
 * Gives the shared colours as compile-time constants, so that they can stand wherever a plain uint
 * colour is wanted, default values included. Changing one recolours all its users at once.
 */
namespace Zorvex.Content.Models;

/// <summary>The colours that bikes and outfits have in common, as 0xRRGGBB.</summary>
internal static class Inks
{
    /// <summary>
    /// Black is a dark grey-blue of 28, 30, 36, and White below is likewise short of the full 255.
    /// </summary>
    public const uint Black = 0x1C1E24;
    public const uint Charcoal = 0x30333B;
    public const uint Gunmetal = 0x505661;
    public const uint Steel = 0x8C949F;
    public const uint Alloy = 0xB9BFC8;
    public const uint Chrome = 0xE4EAF1;
    public const uint White = 0xF6F6F2;
    public const uint Cream = 0xF3E6C4;
    public const uint Gold = 0xEDB22A;
    public const uint Bronze = 0xA87C4A;
    public const uint Leather = 0x74421F;
    public const uint Tan = 0xC08B4F;
    public const uint Red = 0xDF2329;
    public const uint Orange = 0xFF6A13;
    public const uint Yellow = 0xFFD21C;
    public const uint Lime = 0x86DD1E;
    public const uint Green = 0x1F9449;
    public const uint Teal = 0x19B8B0;
    public const uint Sky = 0x45B8F5;
    public const uint Blue = 0x1659DA;
    public const uint Navy = 0x17255A;
    public const uint Purple = 0x7530C4;
    public const uint Pink = 0xFF69AE;
    public const uint Skin = 0xE8AE86;
}
