namespace Zorvex.Content.Models.Bikes.Paintjobs;

/// <summary>The look of every paintjob.</summary>
internal static partial class PaintShop
{
    /// <summary>In the order of the paintjob catalogue.</summary>
    // csharpier-ignore
    public static IReadOnlyList<Func<Paintjob>> All { get; } =
    [
        FactoryOrange, AlpineWhite, RacingGreen, LemonDrop, WorksBlue,
        CherryCream, Sandstorm, SignalRed, MidnightBlack, GunmetalGrey,
        LimeSplash, TigerStripes, Thunderbolt,
        Glacier, ZebraCrossing, ContourLines,
        CafeCream, CheckeredFlag, BrassAndCopper,
        Bubblegum, Ladybird, Bumblebee,
        WoodlandCamo, Rattlesnake, LavaFlow,
        SeafoamSurf, HighwayPatrol, SunsetFade,
        SafariSpots, PolarExpedition, DuneChampion,
        CarbonWeave, NeonGrid, SharkAttack,
        PurpleHaze, HotRodFlames, GoldRush,
        HazardStripes, DazzleShip, ReactorCore,
        ShootingStar, Trailblazer, MarigoldBones, PumpkinKing, RainbowConvoy,
    ];
}
