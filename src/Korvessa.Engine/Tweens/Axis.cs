/*
 * Names three coordinate axes, numbered from 0 in declaration order.
 */
namespace Korvessa.Engine.Tweens;

public enum Axis
{
    X,
    Y,
    Z,
}
