namespace Korvessa.Game.Obstacles;

/// <summary>The names of the appearances that the beat clock sends by itself, and of the gate.</summary>
public static class ObstractCues
{
    /// <summary>Pillars or cubes, on the beat.</summary>
    public const string Random = "RANDOM";

    /// <summary>Pillars or cubes away from the player's floor, halfway between two random roots.</summary>
    public const string Upright = "UPRIGHT";

    public const string Partition = "PARTITION";

    public const string Gate = "GATE";
}
