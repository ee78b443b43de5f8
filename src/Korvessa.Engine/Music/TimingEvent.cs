using System.Text.Json.Serialization;
using Korvessa.Engine.Maths;

namespace Korvessa.Engine.Music;

/// <summary>Something that happens at an instant of a song, or over a stretch of it. It carries at most one payload.</summary>
/// <param name="Time">Seconds from the start of the song.</param>
public sealed record TimingEvent(double Time)
{
    /// <summary>Seconds. An event that lasts is reported in every physics step of its stretch; any other just once.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingDefault)]
    public double Duration { get; init; }

    public int? Number { get; init; }

    public string? Text { get; init; }

    /// <summary>Values spread evenly from the event's start to its end, both included.</summary>
    public IReadOnlyList<float>? Curve { get; init; }

    public Color? Color { get; init; }

    /// <summary>Colours spread evenly from the event's start to its end, both included.</summary>
    public IReadOnlyList<Color>? Gradient { get; init; }

    [JsonIgnore]
    public double End => Time + Duration;

    [JsonIgnore]
    public bool IsOneOff => Duration <= 0;

    /// <summary>The value of <see cref="Curve"/> at a position of the song, in seconds.</summary>
    public float CurveAt(double songTime)
    {
        var values = Curve ?? throw new InvalidOperationException("The event carries no curve.");
        var (from, to, share) = Between(values.Count, songTime);
        return float.Lerp(values[from], values[to], share);
    }

    /// <summary>The colour of <see cref="Gradient"/> at a position of the song, in seconds.</summary>
    public Color GradientAt(double songTime)
    {
        var colors = Gradient ?? throw new InvalidOperationException("The event carries no gradient.");
        var (from, to, share) = Between(colors.Count, songTime);
        return Maths.Color.Lerp(colors[from], colors[to], share);
    }

    private (int From, int To, float Share) Between(int count, double songTime)
    {
        var place = IsOneOff ? 0 : Math.Clamp((songTime - Time) / Duration, 0, 1) * (count - 1);
        var from = (int)place;
        return (from, Math.Min(from + 1, count - 1), (float)(place - from));
    }
}
