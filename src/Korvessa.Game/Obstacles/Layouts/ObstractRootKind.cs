namespace Korvessa.Game.Obstacles.Layouts;

/// <summary>The two roots that the beat clock sends. A bar moves a little differently in each.</summary>
public enum ObstractRootKind
{
    Pillar,
    Cube,
}
