using System.Text.Json;
using System.Text.Json.Serialization;

namespace Korvessa.Engine.Music;

/// <summary>
/// The timed events that go with a song. Events of different tracks at the same instant are delivered in the order of
/// <paramref name="Tracks"/>, so a track that measures the beat must come before the tracks that act on it.
/// </summary>
public sealed partial record TimingData(IReadOnlyList<TimingTrack> Tracks)
{
    public const string FileExtension = ".json";

    /// <exception cref="InvalidDataException">The bytes are not timing data.</exception>
    public static TimingData FromJson(ReadOnlySpan<byte> json)
    {
        try
        {
            return JsonSerializer.Deserialize(json, Format.Default.TimingData) ?? throw new JsonException("It is null.");
        }
        catch (JsonException problem)
        {
            throw new InvalidDataException($"Not timing data: {problem.Message}", problem);
        }
    }

    public byte[] ToJson() => JsonSerializer.SerializeToUtf8Bytes(this, Format.Default.TimingData);

    [JsonSerializable(typeof(TimingData))]
    [JsonSourceGenerationOptions(
        PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true)]
    private sealed partial class Format : JsonSerializerContext;
}
