/*
 * Checks the reading of the settings file: the shipped copy must match a newly constructed
 * GameSettings, and each malformed one must raise an InvalidDataException with a helpful message.
 * Malformed text goes through a temporary file that belongs to one test case.
 */
using Korvessa.Game.Foundation;

namespace Korvessa.Tests.Game.Foundation;

public sealed class GameSettingsTests : IDisposable
{
    private readonly string path = Path.GetTempFileName();

    public void Dispose() => File.Delete(path);

    [Fact]
    public void TheShippedFileLeavesEverythingAtItsDefault() =>
        Assert.Equivalent(new GameSettings(), GameSettings.Read(Path.Combine(AppContext.BaseDirectory, GameSettings.FileName)));

    [Theory]
    [InlineData("", "line 1")]
    [InlineData("{\n\"savePassword\": hunter2 }", "line 2")]
    [InlineData("""{ "assetVersion": -1 }""", "assetVersion")]
    [InlineData("""{ "bundleSever": "https://example.org/" }""", "bundleSever")]
    [InlineData("""{ "bundleServer": "ftp://example.org/" }""", "bundleServer")]
    [InlineData("""{ "bundleServer": "example.org" }""", "bundleServer")]
    [InlineData("""{ "country": "Germany" }""", "country")]
    [InlineData("""{ "privacyPolicyUrl": "file:///bin/sh" }""", "privacyPolicyUrl")]
    public void AMalformedFileIsNamedWithThePlaceButNeverQuoted(string json, string place)
    {
        File.WriteAllText(path, json);
        var message = Assert.Throws<InvalidDataException>(() => GameSettings.Read(path)).Message;

        Assert.Contains(path, message, StringComparison.Ordinal);
        Assert.Contains(place, message, StringComparison.Ordinal);
        Assert.DoesNotContain("hunter", message, StringComparison.Ordinal);
    }
}
