using System.Text.Json;
using System.Text.Json.Serialization;
using Korvessa.Engine.Ads;
using Korvessa.Engine.Hosting;

namespace Korvessa.Game.Foundation;

/// <summary>What settings.json can say. A setting that is left out, or null, takes what ships with the game.</summary>
/// <remarks>A class, not a record: a record would print the password.</remarks>
public sealed class GameSettings
{
    public const string FileName = "settings.json";

    /// <summary>Far more than any settings file needs, and little enough to read whole, even from a device that never ends.</summary>
    private const int MaxBytes = 64 << 10;

    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    /// <summary>The host's settings: those it was provided with before its first scene, or else the defaults.</summary>
    public static GameSettings Current => GameHost.Current.Service<GameSettings>();

    /// <summary>The address of a folder of bundles, on a web server or as "file:".</summary>
    public Uri? BundleServer { get; init; }

    /// <summary>Raise it to make every player download the server's bundles again.</summary>
    public uint? AssetVersion { get; init; }

    /// <summary>Two letters, as in "DE", in place of the country of the system's locale.</summary>
    public string? Country { get; init; }

    public Uri? PrivacyPolicyUrl { get; init; }

    public Uri? AdNetworkPolicyUrl { get; init; }

    public string SaveFileName { get; init; } = "HFZH_Ctzf.fys";

    public string SavePassword { get; init; } = "RovoviZazez";

    /// <exception cref="InvalidDataException">It cannot be read or is malformed. The message names the file and the place.</exception>
    public static GameSettings Read(string path)
    {
        try
        {
            var settings = JsonSerializer.Deserialize<GameSettings>(ReadAtMost(path), Format) ?? throw new JsonException();
            return settings.FindFault() is { } fault
                ? throw new InvalidDataException($"The settings file {path} is wrong: {fault}.")
                : settings;
        }
        catch (JsonException problem)
        {
            // The parser's own message can quote the file, and with it the password.
            var place = problem.Path is ['$', '.', .. var name] ? $", at \"{name}\"" : "";
            throw new InvalidDataException($"The settings file {path} is malformed in line {(problem.LineNumber ?? 0) + 1}{place}.");
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            throw new InvalidDataException($"The settings file {path} cannot be read: {problem.Message}");
        }
    }

    /// <exception cref="InvalidDataException">The file is longer than <see cref="MaxBytes"/>.</exception>
    private static byte[] ReadAtMost(string path)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 1);
        var bytes = new byte[MaxBytes + 1];
        var length = file.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        return length <= MaxBytes ? bytes[..length] : throw new InvalidDataException($"The settings file {path} is too large.");
    }

    private static bool IsPageOrUnset(Uri? address) => address is null || (address.IsAbsoluteUri && Browser.IsPage(address));

    private string? FindFault() => this switch
    {
        { BundleServer: not (null or { IsAbsoluteUri: true, Scheme: "http" or "https" or "file" }) } =>
            "\"bundleServer\" must be an http, https or file address",
        { Country: { } country } when country.Length != 2 || !country.All(char.IsAsciiLetter) => "\"country\" must be two letters",
        _ when !IsPageOrUnset(PrivacyPolicyUrl) => "\"privacyPolicyUrl\" must be the address of a web page",
        _ when !IsPageOrUnset(AdNetworkPolicyUrl) => "\"adNetworkPolicyUrl\" must be the address of a web page",
        _ => null,
    };
}
