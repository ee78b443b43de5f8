using Korvessa.Engine.Scenes;

namespace Korvessa.Game.Menus;

/// <summary>A local position and angles, kept so that a flipped piece can be put back.</summary>
internal readonly record struct Pose(Vector3 Position, Vector3 Euler)
{
    public static Pose Of(SceneObject target) => new(target.Transform.LocalPosition, target.Transform.LocalEuler);

    public void ApplyTo(SceneObject target) => (target.Transform.LocalPosition, target.Transform.LocalEuler) = (Position, Euler);
}
