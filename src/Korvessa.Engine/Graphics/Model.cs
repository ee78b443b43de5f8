using Korvessa.Engine.Maths;

namespace Korvessa.Engine.Graphics;

/// <summary>
/// Shows a mesh at its object. Models that share a mesh and a material are drawn together, whatever their tint, glow and opacity.
/// </summary>
public sealed class Model(Mesh mesh, Material? material) : Visual
{
    private Material? ownMaterial;

    public Mesh Mesh { get; set; } = mesh;

    /// <summary>Shared with every other model that was given it. Without one the model is not drawn.</summary>
    public Material? Material { get; set; } = material;

    /// <summary>Multiplies the material's colours.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Adds to <see cref="Material.Glow"/>.</summary>
    public float Glow { get; set; }

    public float Opacity { get; set; } = 1;

    /// <summary>Whether there is anything of it to see while its object is active.</summary>
    public bool IsShown => IsVisible && Material is not null && Opacity * Tint.A > 0;

    /// <summary>The material, first swapped for a copy if it is still a shared one, so that a change reaches this model alone.</summary>
    public Material? OwnMaterial()
    {
        if (Material != ownMaterial)
        {
            Material = ownMaterial = Material?.Clone();
        }

        return Material;
    }
}
