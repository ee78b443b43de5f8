namespace Korvessa.Game.Run.Input;

/// <summary>The way in which a held press steers.</summary>
public enum TouchDrag
{
    None,
    Right,
    Left,
}
