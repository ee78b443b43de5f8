using Korvessa.Engine.Scenes;
using Korvessa.Game.Foundation;

namespace Korvessa.Game.Run.Cameras;

// Keeps a second viewpoint in step with the rig, for a backdrop that shifts with the steering. The stages' skies need none.
public sealed partial class CameraController
{
    private Vector3 secondOriPos;
    private Vector3 prevPosition;
    private RoadFloor prevFloor = RoadFloor.Down;
    private float verticalDif;

    public SceneObject? SecondCamera { get; init; }

    /// <summary>How far the rig moves from a floor's middle to its edge.</summary>
    public float first_width { get; init; } = 1;

    /// <summary>How far the second camera moves meanwhile.</summary>
    public float second_width { get; init; } = 1;

    private float SecondRaito => second_width / first_width;

    /// <summary>Lifts a point off the ridden floor by the height at which the rig was built above the bike.</summary>
    public void SetVerticalDif(ref Vector3 pos) => pos += Floor.Inward() * verticalDif;

    /// <summary>Moves the second camera by its share of what the rig has moved across the floor since the last call.</summary>
    public void SecondCameraFlow()
    {
        if (isPlay && SecondCamera?.Transform is { } second)
        {
            var moved = Vector3.Dot(Transform.Position - prevPosition, Floor.Rightward()) * SecondRaito;
            var x = Math.Clamp(second.LocalPosition.X + moved, -second_width, second_width);
            second.LocalPosition = second.LocalPosition with { X = x };
            prevPosition = Transform.Position;
        }
    }

    /// <summary>After a change to a neighbouring floor, puts the second camera at the edge over which the bike has come.</summary>
    public void SecondCamera_ChangeSide()
    {
        if (!isPlay || SecondCamera is null)
        {
            return;
        }

        var edge = -Vector3.Dot(prevFloor.Inward(), Floor.Rightward());
        if (edge != 0)
        {
            SecondCamera.Transform.LocalPosition = new Vector3(secondOriPos.X + edge * second_width, secondOriPos.Y, 0);
        }

        prevFloor = Floor;
    }
}
