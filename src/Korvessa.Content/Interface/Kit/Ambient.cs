using Korvessa.Engine.Scenes;
using Korvessa.Engine.Timing;

namespace Korvessa.Content.Interface.Kit;

/// <summary>Decorative motion: hands its object and the real seconds since it became active to a function, in every frame.</summary>
internal sealed class Ambient(Action<SceneObject, float> drive) : Component
{
    private double start;

    /// <summary>Turns about z, anticlockwise.</summary>
    public static Ambient Spin(float degreesPerSecond) =>
        new((target, time) => target.Transform.LocalEuler = new Vector3(0, 0, time * degreesPerSecond % 360));

    protected override void OnActivate()
    {
        start = Time.Real;
        drive(Owner, 0);
    }

    /// <summary>Late in the frame, so that what follows another object does not trail it.</summary>
    protected override void OnAfterFrame() => drive(Owner, (float)(Time.Real - start));
}
