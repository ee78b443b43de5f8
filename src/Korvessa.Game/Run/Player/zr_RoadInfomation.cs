using Korvessa.Game.Foundation;

namespace Korvessa.Game.Run.Player;

/// <summary>How the player and the camera stand on one floor.</summary>
/// <param name="LevelPosition">From the bike to the camera.</param>
/// <param name="LevelRotation">The camera's angles in degrees; z is also the bike's roll.</param>
/// <param name="BikePosition">The bike's place within the player's box.</param>
/// <param name="YOffSet">The box's world y on the bottom and the top, and its world x on the walls.</param>
public sealed record zr_RoadInfomation(
    RoadFloor nowFloor = RoadFloor.Down,
    RoadFloor preFloor = RoadFloor.Down,
    Vector3 LevelPosition = default,
    Vector3 LevelRotation = default,
    Vector3 BikePosition = default,
    float YOffSet = 0);
