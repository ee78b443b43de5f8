using Korvessa.Engine.Scenes;

namespace Korvessa.Game.Obstacles.Kinds;

/// <summary>An object's local placement, remembered so that it can be put back.</summary>
internal readonly record struct Pose(SceneObject Owner, Vector3 Position, Vector3 Euler, Vector3 Scale)
{
    public static Pose Of(SceneObject owner) =>
        new(owner, owner.Transform.LocalPosition, owner.Transform.LocalEuler, owner.Transform.LocalScale);

    public void Restore() =>
        (Owner.Transform.LocalPosition, Owner.Transform.LocalEuler, Owner.Transform.LocalScale) = (Position, Euler, Scale);
}
