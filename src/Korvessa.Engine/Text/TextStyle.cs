using Korvessa.Engine.Maths;

namespace Korvessa.Engine.Text;

/// <param name="Size">The em, in canvas units for a label and in world units for text in the world.</param>
public sealed record TextStyle(float Size, FontWeight Weight = FontWeight.Bold, bool Slanted = false)
{
    public Color Color { get; init; } = Color.White;

    /// <summary>Extra space after each character, in ems.</summary>
    public float Tracking { get; init; }

    /// <summary>From one baseline to the next, in ems.</summary>
    public float LineHeight { get; init; } = 1.3f;

    /// <summary>A soft halo behind a label's letters. A dark one keeps them legible over a bright picture.</summary>
    public Color Glow { get; init; }
}
