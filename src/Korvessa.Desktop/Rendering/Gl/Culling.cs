namespace Korvessa.Desktop.Rendering.Gl;

/// <summary>Which triangles are left out, by the way they wind on screen.</summary>
internal enum Culling
{
    None,

    /// <summary>The backs of a mesh.</summary>
    Anticlockwise,

    /// <summary>The backs of a mirrored mesh.</summary>
    Clockwise,
}
