using Korvessa.Engine.Graphics;
using Korvessa.Engine.Scenes;

namespace Korvessa.TestScenes.Pieces;

/// <summary>How a texture lies on a cube, as a whole and face by face. It is data for a tool, and changes nothing by itself.</summary>
public sealed class MasterCube : Component
{
    public Mesh? mesh { get; set; }

    public Face front { get; } = new(FaceSide.Front);
    public Face back { get; } = new(FaceSide.Back);
    public Face right { get; } = new(FaceSide.Right);
    public Face left { get; } = new(FaceSide.Left);
    public Face top { get; } = new(FaceSide.Top);
    public Face bottom { get; } = new(FaceSide.Bottom);

    public Vector2 offset { get; set; }
    public Vector2 scale { get; set; } = Vector2.One;
    public float rotation { get; set; }

    /// <summary>The object's scale when the texture was last laid.</summary>
    public Vector3 oldScale { get; set; }

    public sealed record Face(FaceSide side)
    {
        public Vector2 offset { get; set; }
        public Vector2 scale { get; set; } = Vector2.One;
        public float rotation { get; set; }
        public List<UV> uvs { get; } = [];
    }
}
