using Korvessa.Studio.Synthesis.Instruments;
using Korvessa.Studio.Synthesis.Signal;

namespace Korvessa.Studio.Synthesis.Mixing;

/// <summary>Mixes an arrangement down. Each stem is measured and brought to its role's loudness, so any patch sits right.</summary>
public sealed class Desk
{
    /// <summary>Seconds that a loop may ring on past its end.</summary>
    private const double LoopTail = 5;

    private const double DuckBeats = 0.62;
    private const double DuckAttackSeconds = 0.004;
    private const float ReturnDuck = 0.35f;
    private const int ControlStep = 32;
    private const float FaderEase = 0.08f;

    /// <summary>Seconds by which a note may come early or late, and a loose drum.</summary>
    private const double NoteSpread = 0.002, DrumSpread = 0.001;

    /// <summary>Hits of each drum that are told apart; fewer for a sound that is struck less often.</summary>
    private const int Variants = 3;

    /// <summary>Octaves by which a drum struck softer than normal loses its top, for each unit of velocity below 1.</summary>
    private const float Dulling = 2.5f;

    private const float OpenHz = 18_000;

    private readonly Arrangement arrangement;
    private readonly Action<string, Stereo>? listener;
    private readonly Stereo mix;
    private readonly Stereo scratch;
    private readonly float[] reverbSend;
    private readonly float[] echoSend;

    /// <summary>How hard the kick pushes at each sample, from 0 to 1.</summary>
    private readonly float[] pressure;

    private Desk(Arrangement arrangement, Action<string, Stereo>? listener)
    {
        this.arrangement = arrangement;
        this.listener = listener;
        var length = Stereo.Samples(arrangement.Seconds + (arrangement.IsLoop ? LoopTail : 0));
        mix = new Stereo(length);
        scratch = new Stereo(length);
        reverbSend = new float[length];
        echoSend = new float[length];
        pressure = new float[length];
    }

    /// <param name="listener">Is shown each stem and each drum, dry, as it goes into the mix.</param>
    public static Stereo Mix(Arrangement arrangement, Action<string, Stereo>? listener = null) => new Desk(arrangement, listener).Run();

    private Stereo Run()
    {
        foreach (var (index, percussion) in arrangement.Percussion.Index())
        {
            AddPercussion(percussion, index);
        }

        foreach (var (index, stem) in arrangement.Stems.Index())
        {
            AddStem(stem, index);
        }

        Delays.Echo(echoSend, arrangement.BeatSeconds, arrangement.Echo, scratch);
        scratch.SendTo(reverbSend, 0.4f);
        Duck(ReturnDuck);
        mix.Add(scratch);

        Reverb.Render(reverbSend, arrangement.ReverbSeconds, scratch);
        Duck(ReturnDuck);
        mix.Add(scratch);

        if (arrangement.IsLoop)
        {
            return MasterLoop();
        }

        Master.Apply(mix, arrangement);
        mix.Fade(0, arrangement.FadeOut);
        return mix;
    }

    // Mastered with a second of itself on either side, so that filters and limiter are in the same state at both ends.
    private Stereo MasterLoop()
    {
        var length = Stereo.Samples(arrangement.Seconds);
        var extended = new Stereo(length + 2 * Stereo.SampleRate);
        for (var at = Stereo.SampleRate + length; at > -mix.Length; at -= length)
        {
            extended.Add(mix, at);
        }

        Master.Apply(extended, arrangement);
        return extended.Slice(Stereo.SampleRate, length);
    }

    private void AddPercussion(Percussion percussion, int index)
    {
        var hits = Enumerable.Range(0, Math.Min(Variants, percussion.Strikes.Count)).Select(percussion.Sound.Render).ToArray();
        var random = new Noise(index * 7877 + 3);
        var variant = 0;
        scratch.Clear();
        foreach (var strike in percussion.Strikes)
        {
            // Never the same hit twice running.
            variant = hits.Length < 2 ? 0 : (variant + 1 + (int)(Waveforms.Wrap(random.Next()) * (hits.Length - 1))) % hits.Length;
            var late = percussion.IsLoose ? DrumSpread * random.Next() : 0;
            var hit = strike.Velocity < 1 ? Dulled(hits[variant], strike.Velocity) : hits[variant];
            scratch.Add(hit, Stereo.Samples(strike.Start + late), strike.Velocity * strike.Gain, percussion.Sound.Pan);
            if (percussion.Ducks)
            {
                Press(strike);
            }
        }

        listener?.Invoke(percussion.Name, scratch);
        scratch.SendTo(reverbSend, percussion.Sound.Reverb);
        mix.Add(scratch);
    }

    private void Press(Strike kick)
    {
        var start = Stereo.Samples(kick.Start);
        var attack = Stereo.Samples(DuckAttackSeconds);
        var release = Stereo.Samples(DuckBeats * arrangement.BeatSeconds);
        for (var i = Math.Max(-attack, -start); i < Math.Min(release, pressure.Length - start); i++)
        {
            var shape = i < 0 ? 1 + (float)i / attack : 0.5f + 0.5f * MathF.Cos(MathF.PI * i / release);
            pressure[start + i] = Math.Max(pressure[start + i], shape * Math.Min(1, kick.Velocity * kick.Gain));
        }
    }

    /// <summary>A hit with its top rolled off, as a drum struck softly rings less.</summary>
    private static Stereo Dulled(Stereo hit, float velocity)
    {
        var hz = OpenHz * MathF.Pow(2, -Dulling * (1 - velocity));
        var smoothing = 1 - MathF.Exp(-MathF.Tau * hz / Stereo.SampleRate);
        var dull = new Stereo(hit.Length);
        float left = 0, right = 0;
        for (var i = 0; i < hit.Length; i++)
        {
            dull.Left[i] = left += smoothing * (hit.Left[i] - left);
            dull.Right[i] = right += smoothing * (hit.Right[i] - right);
        }

        return dull;
    }

    // Every note is played anew: its own start, tuning and timing.
    private void AddStem(Stem stem, int index)
    {
        scratch.Clear();
        var random = new Noise(index * 6271 + 1);
        foreach (var (take, timed) in stem.Notes.Index())
        {
            var sound = Voice.Render(stem.Patch, timed.Note, arrangement.BeatSeconds, index * 100_003 + take);
            scratch.Add(sound, Stereo.Samples(timed.Start + NoteSpread * random.Next()));
        }

        if (stem.Patch.Chorus > 0)
        {
            Delays.Chorus(scratch, stem.Patch.Chorus);
        }

        CutLows(stem.Role.LowCut);
        Duck(stem.Role.Duck);
        var meter = new Loudness(scratch);
        Ride(stem.Ramps, Decibels.ToGain(stem.Role.Loudness - (arrangement.IsEffect ? meter.Loudest : meter.Integrated)));

        listener?.Invoke($"{stem.Role.Name} {stem.Patch.Name}", scratch);
        scratch.SendTo(reverbSend, stem.Patch.Reverb);
        scratch.SendTo(echoSend, stem.Patch.Echo);
        mix.Add(scratch, pan: stem.Role.Pan);
    }

    private void CutLows(float hz)
    {
        StateFilter left = new(hz), right = new(hz);
        for (var i = 0; i < scratch.Length; i++)
        {
            scratch.Left[i] = left.HighPass(scratch.Left[i]);
            scratch.Right[i] = right.HighPass(scratch.Right[i]);
        }
    }

    private void Duck(float depth)
    {
        depth = Math.Min(0.95f, depth * arrangement.Pump);
        for (var i = 0; i < scratch.Length; i++)
        {
            var gain = 1 - depth * pressure[i];
            scratch.Left[i] *= gain;
            scratch.Right[i] *= gain;
        }
    }

    /// <summary>Moves the fader and the low pass along the ramps, which are in order of time.</summary>
    private void Ride(IReadOnlyList<Ramp> ramps, float trim)
    {
        if (ramps.Count == 0)
        {
            scratch.Scale(trim);
            return;
        }

        StateFilter left = new(200), right = new(200);
        var current = 0;
        var (gain, open) = (Decibels.ToGain(ramps[0].Gain), ramps[0].OpenFrom);
        for (var start = 0; start < scratch.Length; start += ControlStep)
        {
            var time = (double)start / Stereo.SampleRate;
            while (current + 1 < ramps.Count && ramps[current + 1].Start <= time)
            {
                current++;
            }

            var ramp = ramps[current];
            var progress = (float)Math.Clamp((time - ramp.Start) / (ramp.End - ramp.Start), 0, 1);
            open += FaderEase * (float.Lerp(ramp.OpenFrom, ramp.OpenTo, progress) - open);
            var rise = FaderEase * (Decibels.ToGain(ramp.Gain) - gain) / ControlStep;
            var cutoff = 200 * MathF.Pow(100, open);
            left.Tune(cutoff, 1.3f - 0.6f * open);
            right.Tune(cutoff, 1.3f - 0.6f * open);
            for (var i = start; i < Math.Min(start + ControlStep, scratch.Length); i++)
            {
                scratch.Left[i] = left.LowPass(scratch.Left[i]) * gain * trim;
                scratch.Right[i] = right.LowPass(scratch.Right[i]) * gain * trim;
                gain += rise;
            }
        }
    }
}
