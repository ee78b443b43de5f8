using Korvessa.Engine.Maths;

namespace Korvessa.Engine.Graphics;

/// <summary>One thing painted on a sky. What the settings mean is up to its painter.</summary>
/// <param name="Painter">
/// The body of a GLSL function that is given the direction <c>d</c> and returns a colour, with in alpha how much it shimmers.
/// <c>behind(direction)</c> gives the same for the layers before it. The settings are <c>color</c>, <c>accent</c>, <c>place</c>,
/// <c>size</c>, <c>amount</c> and <c>seed</c>; the renderer's Sky.glsl has the noise and shape functions it may call.
/// </param>
public sealed record SkyLayer(string Painter)
{
    public Color Color { get; init; } = Color.White;

    public Color Accent { get; init; } = Color.White;

    /// <summary>Degrees to the right of the z axis, and above it.</summary>
    public Vector2 Place { get; init; }

    public float Size { get; init; } = 1;

    public float Amount { get; init; } = 1;

    /// <summary>Another number gives another arrangement.</summary>
    public int Seed { get; init; }
}
