namespace Korvessa.Engine.Ui.Drawing;

/// <summary>Where an element stands on the screen in this frame.</summary>
/// <param name="Clip">The index of the innermost mask round it, or -1.</param>
internal readonly record struct Placement(CanvasElement Element, Matrix4x4 Matrix, float Opacity, int Clip)
{
    public Vector2 Project(Vector2 point) => Project(point, Matrix);

    public Quad Project(in Quad quad) => Project(quad, Matrix);

    /// <summary>How much the element is magnified on the screen; 0 when it is edge-on or faces away.</summary>
    public float Scale() => MathF.Sqrt(MathF.Max(0, Project(Quad.Centred(new Vector2(16))).Area)) / 16;

    public static Quad Project(Quad quad, in Matrix4x4 matrix)
    {
        for (var i = 0; i < 4; i++)
        {
            quad[i] = Project(quad[i], matrix);
        }

        return quad;
    }

    private static Vector2 Project(Vector2 point, in Matrix4x4 matrix)
    {
        var projected = Vector4.Transform(point, matrix);
        return new Vector2(projected.X, projected.Y) / MathF.Max(projected.W, 0.05f);
    }
}
