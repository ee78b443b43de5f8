/*
 * Combinable flags, used both for overrides found and lists joined.
 */
namespace Korvessa.Engine.Scenes;

[Flags]
internal enum CallKinds
{
    None = 0,
    Start = 1,
    Step = 2,
    Frame = 4,
    AfterFrame = 8,
}
