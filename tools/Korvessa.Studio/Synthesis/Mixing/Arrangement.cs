namespace Korvessa.Studio.Synthesis.Mixing;

/// <summary>All that decides how a piece sounds, as plain data: equal arrangements give equal bytes.</summary>
/// <param name="Seconds">The length of the result.</param>
public sealed record Arrangement(double Seconds, IReadOnlyList<Stem> Stems, IReadOnlyList<Percussion> Percussion)
{
    /// <summary>What echoes, wobbles and ducking keep time with.</summary>
    public double BeatSeconds { get; init; } = 0.5;

    /// <summary>LUFS: integrated for music, of the loudest 400 ms for an effect.</summary>
    public double Loudness { get; init; } = -14;

    public bool IsEffect { get; init; }

    /// <summary>Whether what rings on past the end is heard at the start, so that the seam cannot be.</summary>
    public bool IsLoop { get; init; }

    /// <summary>Seconds of fade at the end of a piece that does not loop.</summary>
    public double FadeOut { get; init; }

    /// <summary>Seconds in which the reverb falls by 60 dB.</summary>
    public float ReverbSeconds { get; init; } = 2.2f;

    public Echo Echo { get; init; } = new();

    /// <summary>The master's colour.</summary>
    public Tone Tone { get; init; } = new();

    /// <summary>Scales every role's ducking.</summary>
    public float Pump { get; init; } = 1;

    /// <summary>The second from which a preview is cut, if one is wanted.</summary>
    public double? PreviewStart { get; init; }
}
