/*
 * Names four directions, numbered 0 to 3 in the order written.
 */
namespace Korvessa.Engine.Ui;

public enum Direction
{
    Right,
    Left,
    Up,
    Down,
}
