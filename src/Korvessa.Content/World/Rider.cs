namespace Korvessa.Content.World;

/// <summary>The measurements of the player, the bike and its actions. Times are in seconds.</summary>
public static class Rider
{
    /// <summary>From the floor to the player's box, and so from the box down to the bike.</summary>
    public const float Hover = 1f;

    /// <summary>
    /// How far from the tube's axis the player's box and the pick-ups go. At a corner the same point is valid on both floors.
    /// </summary>
    public const float Limit = Tube.HalfWidth - Hover;

    /// <summary>In units a second: a floor is crossed in 1.3 s.</summary>
    public const float SteeringSpeed = 14f;

    public const float SlideHeight = 0.9f;

    public const float JumpEventTime = 0.03f;
    public const float JumpPower = 5f;
    public const float JumpTime = 1f;

    /// <summary>From the press until the bike is down to <see cref="SlideHeight"/>.</summary>
    public const float SlideDropTime = 0.1f;
    public const float SlideEventTime = 0.3f;

    public const float DriftEventTime = 0.03f;
    public const float DriftMoveTime = 0.18f;

    /// <summary>The bike's solid box, which moves with its model.</summary>
    public static readonly Vector3 BikeSize = new(0.8f, 2.2f, 2f);
}
