/*
 * Rewrites a model's texture coordinates once, as it starts, to fit the quarter that myKind names.
 */
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Scenes;

namespace Korvessa.TestScenes.Pieces;

/// <summary>Has its model show just one quarter of a texture atlas.</summary>
public sealed class ChangeUV : Component
{
    public required CubeKind myKind { get; init; }

    protected override void OnStart()
    {
        var corner = new Vector2(
            myKind is CubeKind.DOWNRIGHT or CubeKind.UPRIGHT ? 1 : 0,
            myKind is CubeKind.UPLEFT or CubeKind.UPRIGHT ? 1 : 0);
        var model = Owner.Get<Model>();
        // UPRIGHT has the corner (1, 1), so (0.5, 0.5) becomes (0.75, 0.75).
        model.Mesh = model.Mesh.Reshaped(vertex => vertex with { Uv = (vertex.Uv + corner) / 2 });
    }
}
