namespace Korvessa.Studio.Charts;

/// <summary>The particle effects round the tube.</summary>
public enum Glow
{
    Blue,
    Red,
    Green,
    Yellow,
    Circle,
    Sun,
    Eye,
}
