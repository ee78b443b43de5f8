using Korvessa.Engine.Maths;

namespace Korvessa.Desktop.Rendering;

/// <summary>What differs between the copies of a mesh in one draw. The fields go to Model.vert as they lie.</summary>
internal readonly record struct ModelInstance(Vector3 X, Vector3 Y, Vector3 Z, Vector3 Origin, Color Tint, float Glow)
{
    public static ReadOnlySpan<int> AttributeSizes => [3, 3, 3, 3, 4, 1];
}
