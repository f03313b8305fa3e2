/*
 * Draws made-up player profiles from one seeded random generator and hands them out as JSON. All
 * asks Rider for profiles without end, drops any whose name has come up before, and stops at the
 * number that the tournament wants. Rider takes its words from the lists here and its outfit from
 * the item catalogue, so a change to either changes the result.
 */
using Zorvex.Game.Data.Items;
using Zorvex.Game.Modes.Tournaments;
using Zorvex.Game.Online.Profiles;

namespace Zorvex.Dev.Baking.Rivals;

/// <summary>Makes up the names, flags and outfits that the computer's runs are ridden under.</summary>
internal static class RivalRiders
{
    private static readonly string[] Women = Words(
        "Ada Aiko Alba Anya Bea Cleo Dara Elin Esme Freya Gia Hana Ines Isla Juno Kira Lena Lola Luz Maya Mei Mila Nia Noor Oona Priya Rosa Suvi Tess Uma Vera Yara Zoe"
    );

    private static readonly string[] Men = Words(
        "Aki Arlo Axel Bodhi Bruno Cato Dario Eli Enzo Finn Gus Hugo Ivo Jin Joel Kai Kofi Lars Leo Luca Milo Nico Omar Otto Pablo Ravi Remy Sami Theo Timo Vik Yuto Zane"
    );

    private static readonly string[] Handles = Words(
        "Air Bolt Dash Dirt Drift Dusty Flip Fox Jet Moto Mud Nitro Rapid Rev Rocket Sky Storm Turbo Wild Zoom"
    );

    private static readonly string[] Countries = Words(
        "ar at au be br ca ch cl co cz de dk ee es fi fr gb gr id ie in it jp ke kr mx ng nl no nz pe ph pl pt ro se th tr us vn za"
    );

    /// <summary>A profile's JSON for every slot, the same each time for the same catalogue.</summary>
    public static IEnumerable<string> All(ItemDataAllSO items)
    {
        // The sequence is lazy and draws from this generator as it is read. Reading one result
        // twice therefore goes on with new draws, while a new call starts again from the seed.
        var dice = new Random(1);
        return Enumerable
            .InfiniteSequence(0, 1)
            .Select(_ => Rider(dice, items))
            .DistinctBy(rider => rider.N)
            .Take(TournamentManager.NumberOfProfiles)
            .Select(JsonHelpers.Serialize);
    }

    /// <summary>
    /// Every draw moves the shared generator on, so adding, removing or reordering one changes all
    /// the riders after it.
    /// </summary>
    private static PlayerProfileCompressed Rider(Random dice, ItemDataAllSO items)
    {
        bool isMale = dice.Chance(.5f);
        string given = dice.Pick(isMale ? Men : Women);
        // Only items kept for the other sex are barred; those that anyone may wear stay in the
        // choice.
        var barred = isMale ? ItemEquipExclusivity.FemaleOnly : ItemEquipExclusivity.MaleOnly;
        // The name takes one of three shapes, such as TurboAda, AdaTurbo or Ada42. The outfit
        // holds one item id per slot, in the order of the enum's values.
        return new PlayerProfileCompressed
        {
            N = dice.Next(3) switch
            {
                0 => dice.Pick(Handles) + given,
                1 => given + dice.Pick(Handles),
                _ => $"{given}{dice.Range(7, 100)}",
            },
            F = dice.Pick(Countries),
            M = isMale,
            I =
            [
                .. Enum.GetValues<ItemEquipmentSlot>()
                    .Select(slot =>
                        dice.Pick(items.GetItemDataForSlot(slot).FindAll(item => item.ItemExclusivity != barred)).ItemId
                    ),
            ],
        };
    }

    /// <summary>
    /// Words must be parted by exactly one space, since a second one would add an empty word to the
    /// list.
    /// </summary>
    private static string[] Words(string text) => text.Split(' ');
}
