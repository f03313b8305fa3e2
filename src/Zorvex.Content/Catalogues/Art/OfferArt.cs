/*
 * Maps the picture named by an offer to a sprite: a shared stack from Pictures, a bike portrait
 * that depends on the rewards, or one of two drawings made here.
 */
using SkiaSharp;
using Zorvex.Content.Layouts.Kit;
using Zorvex.Engine.Ui;
using Zorvex.Game.Data.Rewards;

namespace Zorvex.Content.Catalogues.Art;

/// <summary>The pictures that offers.yaml may name.</summary>
internal enum OfferPicture
{
    NoAds,
    /// <summary>
    /// Has no case in OfferArt.Of, so it gets the present.
    /// </summary>
    Pack,

    /// <summary>The bike that wears the offer's paintjob.</summary>
    Paintjob,
    FewGems,
    SomeGems,
    ManyGems,
    SomeCoins,
    ManyCoins,
}

/// <summary>The pictures on the shop's offers.</summary>
internal static class OfferArt
{
    private static readonly Sprite NoAds = new("No ads", 100, 100, DrawNoAds);
    private static readonly Sprite Present = new("Present", 110, 100, DrawPresent);

    /// <summary>
    /// For a paintjob, the first BikeItem among the rewards decides the bike. If that guard fails,
    /// the picture falls through to the present.
    /// </summary>
    public static Sprite Of(OfferPicture picture, RewardData[] rewards) =>
        picture switch
        {
            OfferPicture.NoAds => NoAds,
            OfferPicture.Paintjob
                when Array.Find(rewards, reward => reward.storeItemType == RewardData.Type.BikeItem) is { } paintjob =>
                BikeArt.In(paintjob.id),
            OfferPicture.FewGems => Pictures.SmallGemStack,
            OfferPicture.SomeGems => Pictures.MediumGemStack,
            OfferPicture.ManyGems => Pictures.BigGemStack,

            OfferPicture.SomeCoins => Pictures.MediumCoinStack,
            OfferPicture.ManyCoins => Pictures.BigCoinStack,
            _ => Present,
        };

    private static void DrawNoAds(SKCanvas c)
    {
        const string ban = "M10 50a40 40 0 1 0 80 0a40 40 0 1 0 -80 0M22 78L78 22";
        c.Disc(50, 50, 40, (0xFFFFFF, 0xCBD7EB));
        c.Line("M26 64L36 36L46 64M30 56H42M55 36V64H60C78 64 78 36 60 36Z", 6, 0x24365A);
        // The same path twice: the dark stroke is 12 wide and the red one 7, which leaves an edge
        // of 2.5 on both sides.
        c.Line(ban, 12, 0x5C0F0C);
        c.Line(ban, 7, (0xFF6257, 0xDB2A20));
    }

    private static void DrawPresent(SKCanvas c)
    {
        const int outline = 0x5C0F1E;
        Ink ribbon = (0xFFEC7A, 0xF5A30F);
        c.Rimmed("M22 48H88V93H22Z", (0xE8344E, 0xAD1738), outline, 3);
        // The bow comes before the lid, which covers the knot at y 33.
        c.Rimmed("M55 33C30 34 24 10 37 9C46 8 53 21 55 33C57 21 64 8 73 9C86 10 80 34 55 33Z", ribbon, outline, 3);
        c.Rimmed("M16 33H94V50H16Z", (0xFF6B78, 0xE8344E), outline, 3);
        // The ribbon runs from the lid's top at 33 to the box's bottom at 93, so it must follow
        // both. The shadow under the lid comes last and darkens the ribbon too.
        c.Slab(47, 33, 16, 60, 0, ribbon);
        c.Slab(22, 50, 66, 5, 0, Color.Black.WithAlpha(0.22f));
    }
}
