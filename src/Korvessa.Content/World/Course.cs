namespace Korvessa.Content.World;

/// <summary>The places along the tube at which things happen, and the sizes that keep the common obstacles fair.</summary>
public static class Course
{
    public const float ActionZoneNearZ = 16f;
    public const float ActionZoneFarZ = 26f;

    /// <summary>Narrow, so that only what would hit the bike takes over a press.</summary>
    public const float ActionZoneWidth = 1.2f;

    /// <summary>Where an obstacle is on the beat, and the guide line lies: the middle of the action zone.</summary>
    public const float DetectZ = 21f;

    /// <summary>
    /// 123 units before the detect point, a root is two ticks from arrival at every speed and every tempo from 108 to 140.
    /// At other distances a change of speed can put two roots on top of each other.
    /// </summary>
    public const float SpawnZ = 144f;

    public const float MotionZ = 95f;
    public const float PartitionZ = 70f;

    /// <summary>From here there is still time to reach a lane that has just been revealed.</summary>
    public const float DisplayZ = 42f;

    /// <summary>A pick-up can start up to 240 units nearer.</summary>
    public const float PickUpSpawnZ = 310f;

    /// <summary>From the tube's axis. It leaves 1.4 clear beneath a pillar for a slide.</summary>
    public const float PillarMarker = 7.4f;

    /// <summary>Narrow enough for a drift of 1.75 to clear it.</summary>
    public const float PillarThickness = 2.4f;

    /// <summary>The height that a pillar declares, which puts it on its marker on every floor.</summary>
    public const float PillarObjectHeight = 3.2f;

    /// <summary>From the tube's axis. Cubes and line bars stand on the floor.</summary>
    public const float CubeMarker = 8.4f;

    public const float CubeSize = 3.2f;

    /// <summary>The underside of whatever asks for a slide lies between these heights off the floor.</summary>
    public const float LeastSlideGap = 1.1f;
    public const float MostSlideGap = 1.4f;
}
