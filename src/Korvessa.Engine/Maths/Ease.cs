/*
 * Names the curves that Easing.Apply computes; Linear falls through to its default arm.
 */
namespace Korvessa.Engine.Maths;

public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuart,
    OutQuart,
    InExpo,
    InCirc,
    OutCirc,
    OutBack,
}
