namespace Korvessa.Engine.Particles;

/// <summary>A range from which each particle draws its own value. A plain number converts to a range that holds only itself.</summary>
public readonly record struct Between(float Least, float Most)
{
    public static implicit operator Between(float value) => new(value, value);

    internal float Draw(Random random) => float.Lerp(Least, Most, random.NextSingle());
}
