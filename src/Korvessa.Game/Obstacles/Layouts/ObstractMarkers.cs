using Korvessa.Engine.Scenes;
using Korvessa.Game.Foundation;

namespace Korvessa.Game.Obstacles.Layouts;

/// <summary>
/// Where a root puts its pieces. The tube is square, so each marker is one distance from the axis, the same on all four faces.
/// </summary>
public sealed class ObstractMarkers : Component
{
    /// <summary>The size of piece that the markers are set for. A smaller one is moved by half the difference.</summary>
    public const float StandardSize = 3.2f;

    /// <summary>To a pillar that lies along a face. Whatever hangs clear of a face is placed by it too.</summary>
    public required float Pillar { get; init; }

    /// <summary>To a cube or a line bar that stands on a face.</summary>
    public required float Cube { get; init; }

    /// <summary>To each of the two middle pillars.</summary>
    public required float Middle { get; init; }

    /// <summary>The local position of a bar of a given height.</summary>
    public Vector3 GetPositionByName(ObstractPositionKind place, RoadFloor nowFloor, bool isCube, float height)
    {
        if (ObstractLayoutUtility.FaceOf(place, nowFloor) is not { } face)
        {
            return nowFloor.Lateral() * place switch
            {
                ObstractPositionKind.Middle1 => Middle,
                ObstractPositionKind.Middle2 => -Middle,
                _ => 0,
            };
        }

        // A thinner bar moves towards the floor and the ceiling, but away from the side walls, unless it is on the wall overhead.
        var isOutwards = face.IsFlat() || place == ObstractPositionKind.Upright;
        var shift = (StandardSize - height) / 2;
        return -face.Inward() * ((isCube ? Cube : Pillar) + (isOutwards ? shift : -shift));
    }
}
