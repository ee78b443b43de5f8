using Korvessa.Studio.Synthesis.Signal;

namespace Korvessa.Studio.Synthesis.Instruments;

/// <summary>An unpitched sound: a drum, a riser, a crash of glass.</summary>
/// <param name="Loudness">LUFS of its loudest 400 ms, whatever its layers add up to.</param>
public sealed record Sound(double Loudness, params IReadOnlyList<Layer> Layers)
{
    private const int ControlStep = 8;

    /// <summary>How far a variant's pitch, decay and layer levels stray, as shares of the written ones.</summary>
    private const float PitchSpread = 0.015f, DecaySpread = 0.07f, LevelSpread = 0.08f;

    private static readonly float[] MetalRatios = [1, 1.483f, 1.8f, 2.546f, 2.63f, 3.897f];

    /// <summary>Saturation of the layers' sum: 0 is clean.</summary>
    public float Drive { get; init; }

    /// <summary>The reverb's level relative to the dry sound.</summary>
    public float Reverb { get; init; }

    /// <summary>-1 is left, 1 right.</summary>
    public float Pan { get; init; }

    /// <param name="variant">0 is the sound as it is written; each other number is another hit of it, a little higher or lower,
    /// longer or shorter, with other noise, as no two hits of a real drum are alike.</param>
    public Stereo Render(int variant = 0)
    {
        var layers = variant == 0 ? Layers : Varied(variant);
        var sound = new Stereo(layers.Max(layer => Stereo.Samples(layer.Delay) + LengthOf(layer)));
        foreach (var (index, layer) in layers.Index())
        {
            var strand = new Stereo(LengthOf(layer));
            var seed = index + 1000 * variant;
            Render(layer, seed, side: 1, strand.Left);
            Render(layer, seed, side: -1, strand.Right);
            strand.Fade(0, layer.Decay / 2);
            sound.Add(strand, Stereo.Samples(layer.Delay), layer.Level);
        }

        Saturation.Apply(sound.Left, Drive);
        Saturation.Apply(sound.Right, Drive);

        sound.Scale(Decibels.ToGain(Loudness - new Loudness(sound).Loudest));
        return sound;
    }

    /// <summary>
    /// The same sound with every pitch and filter scaled by <paramref name="pitch"/>, and every time by <paramref name="length"/>.
    /// </summary>
    public Sound Tuned(float pitch, float length) => this with
    {
        Layers =
        [
            .. Layers.Select(layer => layer with
            {
                Pitch = layer.Pitch.Scaled(pitch, length),
                Top = layer.Top.Scaled(pitch, length),
                Bottom = layer.Bottom * pitch,
                Decay = layer.Decay * length,
                Hold = layer.Hold * length,
                Delay = layer.Delay * length,
            }),
        ],
    };

    private List<Layer> Varied(int variant)
    {
        var random = new Noise(variant * 977 + 13);
        return
        [
            .. Layers.Select(layer =>
            {
                var pitch = 1 + PitchSpread * random.Next();
                return layer with
                {
                    Level = layer.Level * (1 + LevelSpread * random.Next()),
                    Decay = layer.Decay * (1 + DecaySpread * random.Next()),
                    Pitch = layer.Pitch with { From = layer.Pitch.From * pitch, To = layer.Pitch.To * pitch },
                };
            }),
        ];
    }

    private static int LengthOf(Layer layer) => Stereo.Samples(layer.Attack + layer.Hold + 2 * layer.Decay);

    private static void Render(Layer layer, int seed, int side, float[] channel)
    {
        Noise shared = new(seed), apart = new(seed + 100);
        StateFilter top = new(layer.Top.From), bottom = new(layer.Bottom);
        double cycles = 0;
        float step = 0, bit = 1;
        for (var i = 0; i < channel.Length; i++)
        {
            var time = (float)i / Stereo.SampleRate;
            if (i % ControlStep == 0)
            {
                step = layer.Pitch.At(time) / Stereo.SampleRate;
                top.Tune(layer.Top.At(time), layer.Quality);
            }

            var phase = (float)(cycles % 1);
            if (layer.Source == Source.Crunch && phase < step)
            {
                bit = MathF.CopySign(1, shared.Next());
            }

            var sample = layer.Source switch
            {
                Source.Sine => Waveforms.Sine(phase),
                Source.Saw => Waveforms.Saw(phase, step),
                Source.Square => Waveforms.Pulse(phase, step, 0.5f),
                Source.Noise => shared.Next() + 0.5f * side * apart.Next(),
                Source.Metal => Metal(cycles, step),
                _ => bit,
            };
            var swell = time / layer.Attack;
            var level = swell < 1 ? swell * swell : Envelope.Fall(MathF.Max(0, time - layer.Attack - layer.Hold), layer.Decay);
            channel[i] = bottom.HighPass(top.LowPass(sample)) * level;
            cycles += step;
        }
    }

    private static float Metal(double cycles, float step)
    {
        float sum = 0;
        foreach (var ratio in MetalRatios)
        {
            sum += Waveforms.Pulse((float)((cycles + 0.37) * ratio % 1), step * ratio, 0.5f);
        }

        return sum;
    }
}
