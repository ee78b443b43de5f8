namespace Korvessa.Desktop.Rendering;

/// <summary>The parts of the model shader that a material needs. Each is switched on by its name in upper case.</summary>
[Flags]
internal enum ShaderFeatures
{
    Lit = 1,
    Edged = 2,
    Hologram = 4,
    Picture = 8,
    Stencil = 16,
    Ruled = 32,
}
