using System.Text.RegularExpressions;

namespace Zorvex.Game.Core.Utilities;

/// <summary>Masks offensive words in the names of other players.</summary>
public static partial class ProfanityFilter
{
    // These match inside longer words too, so short ones that hide in ordinary names are left out.
    private const string Words =
        "a55hole|arsehole|asshole|b!tch|b1tch|bastard|bitch|blowjob|bollock|cocksuck|cunt|dickhead|dildo|"
        + "f.u.c.k|faggot|fck|fuck|fuk|fvck|handjob|hitler|jackass|jizz|kike|masturbat|n1gg|nazi|nigga|nigger|"
        + @"penis|porn|pussy|rapist|retard|sh!t|sh1t|shi\+|shit|slut|tranny|twat|vagina|wank|wh0re|whore";

    /// <summary>Replaces each listed word, in any case, by one asterisk.</summary>
    public static string GetProfanityFilteredName(string name) => Pattern().Replace(name, "*");

    [GeneratedRegex("(" + Words + ")", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex Pattern();
}
