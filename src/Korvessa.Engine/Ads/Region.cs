using System.Globalization;

namespace Korvessa.Engine.Ads;

/// <summary>Where the player is, as far as privacy law cares. Nothing is looked up on the network.</summary>
public sealed class Region
{
    private static readonly string[] EeaCountries =
    [
        "AT", "BE", "BG", "CY", "CZ", "DE", "DK", "EE", "ES", "FI", "FR", "GR", "HR", "HU", "IE",
        "IS", "IT", "LI", "LT", "LU", "LV", "MT", "NL", "NO", "PL", "PT", "RO", "SE", "SI", "SK",
    ];

    /// <summary>Two letters, as in "DE"; null when unknown.</summary>
    public string? Country { get; set; }

    /// <summary>The country of a locale, or null for one that names none, such as "C" or plain "de".</summary>
    public static string? CountryOf(CultureInfo locale) =>
        locale.Name.Split('-', '_').Skip(1).FirstOrDefault(part => part.Length == 2)?.ToUpperInvariant();

    /// <summary>Answers, at once, whether the player is in the European Economic Area: null when that cannot be told.</summary>
    public void QueryEea(Action<bool?> answer) =>
        answer(Country is null ? null : EeaCountries.Contains(Country, StringComparer.OrdinalIgnoreCase));
}
