namespace Korvessa.Content.World;

/// <summary>The square tube that is the road. Its axis is the z axis, and the bike stays at z = 0.</summary>
public static class Tube
{
    /// <summary>From the axis to each inner face.</summary>
    public const float HalfWidth = 10f;

    public const float Width = 2 * HalfWidth;

    public const float NearZ = -15f;

    public const float FarZ = 330f;

    /// <summary>The road's length for each unit of texture offset. Obstacles move as far for each, so the road moves with them.</summary>
    public const float Tile = 5f;

    /// <summary>The width of the volume at each corner that leads onto the next floor.</summary>
    public const float CornerSize = 1.5f;
}
