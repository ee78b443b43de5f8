namespace Korvessa.Engine.Scenes;

/// <summary>A scene on its way in beside those already loaded.</summary>
public sealed class SceneLoad
{
    /// <summary>Where the progress rests while activation is held back.</summary>
    public const float ReadyProgress = 0.9f;

    internal SceneLoad(string name) => Name = name;

    public string Name { get; }
    public float Progress { get; internal set; }
    public bool IsDone => Progress >= 1;

    /// <summary>While false, the scene's objects are not made.</summary>
    public bool AllowActivation { get; set; } = true;
}
