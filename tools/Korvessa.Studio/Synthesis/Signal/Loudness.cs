namespace Korvessa.Studio.Synthesis.Signal;

/// <summary>A signal's loudness over time, by ITU-R BS.1770. Every figure is in LUFS; silence is minus infinity.</summary>
public sealed class Loudness
{
    public const double BlockSeconds = 0.05;

    private const int BlockLength = (int)(Stereo.SampleRate * BlockSeconds);
    private const int BlocksPerWindow = 8;
    private const double AbsoluteGate = -70;
    private const double RelativeGate = -10;

    private readonly double[] blocks;

    public Loudness(Stereo signal)
    {
        // Padded so that a sound shorter than the 400 ms window still fills one.
        blocks = new double[Math.Max(BlocksPerWindow, (signal.Length + BlockLength - 1) / BlockLength)];
        Accumulate(signal.Left);
        Accumulate(signal.Right);
    }

    /// <summary>The gated mean: how loud the signal is while it sounds.</summary>
    public double Integrated
    {
        get
        {
            var audible = Windows().Where(power => ToLufs(power) > AbsoluteGate).DefaultIfEmpty().ToArray();
            var gate = ToLufs(audible.Average()) + RelativeGate;
            return ToLufs(audible.Where(power => ToLufs(power) >= gate).Average());
        }
    }

    /// <summary>The loudest 400 ms, which is how a short sound is heard.</summary>
    public double Loudest => ToLufs(Windows().Max());

    /// <summary>The loudness of each <see cref="BlockSeconds"/> in turn.</summary>
    public IEnumerable<double> Blocks => blocks.Select(ToLufs);

    /// <summary>The ungated mean between two times in seconds.</summary>
    public double Between(double start, double end) =>
        ToLufs(blocks.Take((int)(start / BlockSeconds)..(int)(end / BlockSeconds)).DefaultIfEmpty().Average());

    private static double ToLufs(double power) => -0.691 + 10 * Math.Log10(power);

    private IEnumerable<double> Windows() =>
        Enumerable.Range(0, blocks.Length - BlocksPerWindow + 1).Select(first => blocks[first..(first + BlocksPerWindow)].Average());

    // The standard's two weighting filters, a high shelf and a high pass, worked out for 44.1 kHz.
    private void Accumulate(float[] channel)
    {
        double shelf1 = 0, shelf2 = 0, pass1 = 0, pass2 = 0, bias = 1e-15;
        for (var start = 0; start < channel.Length; start += BlockLength)
        {
            double sum = 0;
            foreach (var sample in channel.AsSpan(start, Math.Min(BlockLength, channel.Length - start)))
            {
                bias = -bias;
                var input = sample + bias;
                var shelved = 1.530841230050348 * input + shelf1;
                shelf1 = -2.650979995154730 * input + 1.663655113256020 * shelved + shelf2;
                shelf2 = 1.169079079921587 * input - 0.712595428073225 * shelved;
                var weighted = shelved + pass1;
                pass1 = -2 * shelved + 1.989169673629796 * weighted + pass2;
                pass2 = shelved - 0.989199035787039 * weighted;
                sum += weighted * weighted;
            }

            blocks[start / BlockLength] += sum / BlockLength;
        }
    }
}
