namespace Korvessa.Game.Obstacles;

public enum ObstractRootKind
{
    Pillar,
    Cube,

    /// <summary>Whatever a chart calls for by name.</summary>
    Special,
    Gate,
    Partition,
}
