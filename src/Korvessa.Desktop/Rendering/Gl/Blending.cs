namespace Korvessa.Desktop.Rendering.Gl;

/// <summary>Shaders put out premultiplied colour, so added light is simply colour with an alpha of 0.</summary>
internal enum Blending
{
    None,
    Over,
}
