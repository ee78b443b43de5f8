namespace Korvessa.Game.Obstacles.Gates;

public enum GateKind
{
    HexGate,

    /// <summary>A row of arches with screens, and on Mission stages a pendant.</summary>
    DispGate,

    /// <summary>Walls with flags, and on the last stage a light at their end.</summary>
    WallGate,
}
