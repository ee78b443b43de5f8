namespace Korvessa.Engine.Particles;

/// <summary>Where particles are born and which way they set off, in the emitter's own axes.</summary>
public readonly record struct EmitterShape
{
    private enum Form
    {
        Cone,
        Box,
        Sphere,
        Circle,
    }

    private Form Kind { get; init; }

    private Vector3 Size { get; init; }

    /// <summary>In degrees from the z axis.</summary>
    private float Angle { get; init; }

    /// <summary>From a disc, along z give or take an angle in degrees.</summary>
    public static EmitterShape Cone(float angle, float radius = 0) => new() { Kind = Form.Cone, Size = new(radius), Angle = angle };

    /// <summary>From anywhere in a box, along z give or take an angle in degrees.</summary>
    public static EmitterShape Box(Vector3 size, float angle = 0) => new() { Kind = Form.Box, Size = size, Angle = angle };

    /// <summary>From the surface of a sphere, outwards; a negative speed draws them in.</summary>
    public static EmitterShape Sphere(float radius = 0) => new() { Kind = Form.Sphere, Size = new(radius) };

    /// <summary>From a hoop round the z axis, leaning out from z by an angle in degrees: 90 is straight outwards, 0 along z.</summary>
    public static EmitterShape Circle(float radius, float angle = 90) => new() { Kind = Form.Circle, Size = new(radius), Angle = angle };

    /// <summary>A direction within an angle of the z axis, each as likely as any other.</summary>
    internal static Vector3 Scatter(Random random, float angle)
    {
        var z = float.Lerp(1, float.CosPi(angle / 180), random.NextSingle());
        return new Vector3(Spoke(random) * MathF.Sqrt(1 - z * z), z);
    }

    internal (Vector3 Position, Vector3 Direction) Draw(Random random)
    {
        switch (Kind)
        {
            case Form.Box:
                var corner = new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle());
                return ((corner - new Vector3(0.5f)) * Size, Scatter(random, Angle));
            case Form.Sphere:
                var outwards = Scatter(random, 180);
                return (outwards * Size, outwards);
            case Form.Circle:
                var spoke = Spoke(random);
                return (new Vector3(spoke, 0) * Size, new Vector3(spoke * float.SinPi(Angle / 180), float.CosPi(Angle / 180)));
            default:
                return (new Vector3(Spoke(random) * MathF.Sqrt(random.NextSingle()), 0) * Size, Scatter(random, Angle));
        }
    }

    private static Vector2 Spoke(Random random)
    {
        var (sin, cos) = float.SinCosPi(2 * random.NextSingle());
        return new Vector2(cos, sin);
    }
}
