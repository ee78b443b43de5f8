/*
 * Builds the sphere from the current transform at each read.
 */
using Korvessa.Engine.Scenes;

namespace Korvessa.Engine.Physics;

public sealed class SphereTrigger(float radius) : Trigger
{
    public override Volume WorldVolume => Volume.Sphere(Centre, radius, Transform.WorldMatrix);
}
