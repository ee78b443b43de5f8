using Korvessa.Engine.Maths;

namespace Korvessa.Engine.Graphics;

/// <summary>
/// How a surface looks. A change shows on every model that shares the material, so one that the game changes belongs to one
/// host and must not be kept in a static field. To colour one model alone, use <see cref="Model.Tint"/>.
/// </summary>
public sealed class Material
{
    public string Name { get; set; } = "";

    public Color Color { get; set; } = Color.White;

    /// <summary>
    /// How far the surface shines by itself: 0 is lit by the sun alone, 1 shows its colour as it is, and above 1 it burns
    /// towards white. Whatever is bright blooms.
    /// </summary>
    public float Glow { get; set; }

    /// <summary>Light added where the surface turns away from the eye.</summary>
    public Color Rim { get; set; }

    /// <summary>From 0 to 1: the strength of the sun's highlight and of the sheen of polished paint.</summary>
    public float Specular { get; set; }

    /// <summary>
    /// The colour of a line along the edges of boxes, quads and extrusions; its alpha is its strength. Tinted with the model.
    /// </summary>
    public Color EdgeColor { get; set; }

    /// <summary>In the mesh's own units.</summary>
    public float EdgeWidth { get; set; } = 0.08f;

    /// <summary>Multiplies the colour, unless <see cref="PatternColor"/> is set.</summary>
    public Texture? Texture { get; set; }

    /// <summary>
    /// Makes the texture a stencil for light: its red channel adds this colour to the surface, and its green channel adds
    /// <see cref="AccentColor"/>. The light shows even where the surface is clear. Where vertices glow, the stencil is open.
    /// With no texture the pattern is a plain grid, which is much cheaper to draw.
    /// </summary>
    public Color? PatternColor { get; set; }

    public Color AccentColor { get; set; }

    /// <summary>In the mesh's texture coordinates, so that a scroll keeps its speed whatever the tiling.</summary>
    public Vector2 TextureOffset { get; set; }

    public Vector2 TextureTiling { get; set; } = Vector2.One;

    public BlendMode Blend { get; set; }

    /// <summary>Transparent surfaces of a lower order are drawn first, however near they are.</summary>
    public int Order { get; set; }

    /// <summary>Drawn as a see-through shell of drifting scan lines.</summary>
    public bool IsHologram { get; set; }

    public bool IsDoubleSided { get; set; }

    public bool IgnoresFog { get; set; }

    /// <summary>A flat colour that needs no sun, and is the cheapest to draw.</summary>
    public static Material Unlit(Color color, float glow = 1) => new() { Color = color, Glow = glow };

    /// <summary>Light with no body: beams, halos, glows on the floor.</summary>
    public static Material Light(Color color, float glow = 1) =>
        new() { Color = color, Glow = glow, Blend = BlendMode.Additive, IsDoubleSided = true };

    internal Material Clone() => (Material)MemberwiseClone();
}
