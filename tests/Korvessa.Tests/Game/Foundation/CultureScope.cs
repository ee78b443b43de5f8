using System.Globalization;

namespace Korvessa.Tests.Game.Foundation;

/// <summary>Gives the test's thread a player's locale until it is disposed of.</summary>
public sealed class CultureScope : IDisposable
{
    private readonly CultureInfo previous = CultureInfo.CurrentCulture;

    public CultureScope(string name) => CultureInfo.CurrentCulture = new CultureInfo(name);

    /// <summary>A decimal comma, a dotless i, and a year-first date.</summary>
    public static TheoryData<string> Awkward => ["de-DE", "tr-TR", "ja-JP"];

    public void Dispose() => CultureInfo.CurrentCulture = previous;
}
