namespace Korvessa.Studio.Charts;

/// <summary>The rings of a Mission stage.</summary>
public enum Ring
{
    Red,
    Blue,
    Pink,
    Green,
    Yellow,
}
