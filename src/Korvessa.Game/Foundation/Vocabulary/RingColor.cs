namespace Korvessa.Game.Foundation;

/// <summary>The five rings of a Mission stage. Collected colours are held as bits, <c>1 &lt;&lt; colour</c>.</summary>
public enum RingColor
{
    Red,
    Blue,
    Pink,
    Green,
    Yellow,
}
