using Korvessa.Engine.Hosting;

namespace Korvessa.Engine.Maths;

/// <summary>The game's one source of chance. The same seed and the same pointer give the same run.</summary>
public static class Rng
{
    private static Random Source => GameHost.Current.Random;

    /// <summary>From <paramref name="min"/> up to, but without, <paramref name="max"/>; an empty range gives its start.</summary>
    public static int Range(int min, int max) => max > min ? Source.Next(min, max) : min;

    public static float Range(float min, float max) => min + Source.NextSingle() * (max - min);

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    /// <summary>No further than 1 from the origin.</summary>
    public static Vector3 PointInBall()
    {
        Vector3 point;
        do
        {
            point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
        }
        while (point.LengthSquared() > 1);
        return point;
    }
}
