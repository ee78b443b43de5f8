using Korvessa.Studio.Library;
using Korvessa.Studio.Synthesis.Instruments;
using static Korvessa.Studio.Scores.ScoreNote;

namespace Korvessa.Studio.Scores;

public sealed partial class Section
{
    /// <summary>A groove throughout.</summary>
    /// <param name="fill">Takes over at the end of the section, for as long as its patterns are.</param>
    public Section Drums(Groove groove, Groove? fill = null)
    {
        var handOver = Length - (fill?.Length ?? 0);
        return Strike(() => [.. groove.Play(song.Kit, 0, handOver), .. fill?.Play(song.Kit, handOver, fill.Length) ?? []]);
    }

    /// <summary>The kit's crash on the first beat of a bar of the section.</summary>
    public Section Crash(int bar = 1) => Strike(nameof(Drum.Crash), song.Kit.Sounds[Drum.Crash], bar);

    /// <summary>A deep boom and a crash on the section's first beat.</summary>
    public Section Impact() => Crash().Strike(nameof(Impact), Transitions.Boom(song.Tonic));

    /// <summary>Noise that sinks through the section's first bars.</summary>
    public Section Fall(int bars = 2) => Strike(nameof(Fall), Transitions.Fall((float)song.SecondsOf(bars), song.Tonic));

    /// <summary>Noise that rises through the section's last bars.</summary>
    public Section Riser(int bars = 4) =>
        Strike(nameof(Riser), Transitions.Riser((float)song.SecondsOf(bars), song.Tonic), Bars - bars + 1);

    /// <summary>A cymbal played backwards into the next section.</summary>
    public Section Swell() => Strike(nameof(Swell), Transitions.Swell((float)song.SecondsOf(1), song.Tonic), Bars);

    /// <summary>A snare roll that quickens and grows through the section's last bars.</summary>
    public Section Roll(int bars = 4) => Strike(() => RollHits(bars * StepsPerBar));

    /// <summary>Any sound, once, at a bar and beat of the section (both from 1).</summary>
    public Section Strike(string name, Sound sound, int bar = 1, double beat = 1) =>
        Strike(() => [new Hit(name, sound, (bar - 1) * StepsPerBar + (beat - 1) * StepsPerBeat)]);

    private Section Strike(Func<IEnumerable<Hit>> hits) => Add(() => new Clip { Hits = [.. hits()] });

    private IEnumerable<Hit> RollHits(int length)
    {
        for (double step = 0; step < length; step += step < length / 2 ? 2 : step < length - StepsPerBeat ? 1 : 0.5)
        {
            var velocity = float.Lerp(0.2f, 0.62f, (float)step / length);
            yield return new Hit(nameof(Drum.Snare), song.Kit.Sounds[Drum.Snare], Length - length + step, velocity);
        }
    }
}
