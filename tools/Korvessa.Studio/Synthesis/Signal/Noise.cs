namespace Korvessa.Studio.Synthesis.Signal;

/// <summary>White noise between -1 and 1 that is the same on every machine and runtime.</summary>
public struct Noise(int seed)
{
    private uint state = (uint)(seed + 1) * 2_654_435_761u | 1;

    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (int)state / (float)int.MaxValue;
    }
}
