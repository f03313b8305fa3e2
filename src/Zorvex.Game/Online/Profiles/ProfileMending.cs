/*
 * Repairs a received profile in place and returns the same object, so calls can be chained. Both
 * overloads mend name, flag and outfit alike; the extended one then mends the bike, its skin and
 * the league figures, in an order where later values rest on earlier ones.
 */
using System.Text;
using Zorvex.Game.Data;
using Zorvex.Game.Data.Items;

namespace Zorvex.Game.Online.Profiles;

/// <summary>
/// Makes another player's profile safe to show. It may come from a newer game or from no game at all, so whatever is
/// missing or unknown here gives way to a default.
/// </summary>
public static class ProfileMending
{
    private const int MaxNameLength = 24;
    private const int LeagueRanks = 11;

    private static ItemDataAllSO Catalogue => ItemDataManager.Instance.ItemDataAllSO;

    public static PlayerProfileSimple Mended(this PlayerProfileSimple profile)
    {
        (profile.Name, profile.Flag, profile.Items) = (Name(profile.Name), profile.Flag ?? "", Outfit(profile.Items));
        return profile;
    }

    public static PlayerProfileExtended Mended(this PlayerProfileExtended profile)
    {
        (profile.Name, profile.Flag, profile.Items) = (Name(profile.Name), profile.Flag ?? "", Outfit(profile.Items));

        // Null and numbers outside the enum become Motocross.
        var bike = (Bike)profile.Bike is not Bike.Null and var given && Enum.IsDefined(given) ? given : Bike.Motocross;
        profile.Bike = (int)bike;
        // Needs the mended bike: a skin index out of range, or one made for another bike, gives
        // way to that bike's default.
        if (Catalogue.AllBikeSkins.ElementAtOrDefault(profile.BikeSkin)?.Bike != bike)
            profile.BikeSkin = ItemDataManager.Instance.GetDefaultBikeItemForBike(bike);

        profile.Level = Math.Max(profile.Level, 0);
        profile.CurrentLeagueWins = Math.Max(profile.CurrentLeagueWins, 0);
        // Comes after the clamp above; a best of 4 with 9 current wins becomes 9.
        profile.BestLeagueWins = Math.Max(profile.BestLeagueWins, profile.CurrentLeagueWins);
        profile.LeagueRankHistory = profile.LeagueRankHistory?.Take(LeagueRanks).ToArray();
        return profile;
    }

    private static string Name(string? name)
    {
        // Counts runes, not chars, so the cut never splits a surrogate pair. Control characters go
        // first and use up none of the 24.
        var letters = (name ?? "").EnumerateRunes().Where(letter => !Rune.IsControl(letter));
        string shown = string.Concat(letters.Take(MaxNameLength));
        return string.IsNullOrWhiteSpace(shown) ? PlayerPrefsHelper.GetDefaultPlayerName() : shown;
    }

    /// <summary>
    /// The result has one entry per slot, whatever the input's length. With 5 items in a slot, id 4
    /// stays, while 5, -1 or a missing entry becomes 0.
    /// </summary>
    private static int[] Outfit(int[]? items) =>
        Array.ConvertAll(
            Enum.GetValues<ItemEquipmentSlot>(),
            slot =>
                items?.ElementAtOrDefault((int)slot) is { } id and >= 0 && id < Catalogue.GetItemDataForSlot(slot).Count
                    ? id
                    : 0
        );
}
