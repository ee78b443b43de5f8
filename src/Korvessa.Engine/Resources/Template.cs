using Korvessa.Engine.Scenes;

namespace Korvessa.Engine.Resources;

/// <summary>A description of an object, from which any number can be made.</summary>
public sealed class Template(Func<SceneObject> build)
{
    /// <summary>A new object, still detached, so that it can be set up before it comes to life.</summary>
    public SceneObject Build() => build();

    /// <summary>A new live object, under a parent or at the top of the active scene.</summary>
    public SceneObject Spawn(SceneObject? parent = null) => SceneWorld.Current.Spawn(build(), parent);
}
