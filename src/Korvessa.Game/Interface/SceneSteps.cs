using Korvessa.Engine.Timing;
using Korvessa.Game.Foundation;
using Korvessa.Game.Run;

namespace Korvessa.Game.Interface;

/// <summary>What the title and the story scenes do alike on their way out.</summary>
internal static class SceneSteps
{
    /// <summary>Hands over and readies the next scene.</summary>
    public static Wait PreLoad(string from, string to)
    {
        (ParameterTable.Instance.SourceScene, ParameterTable.Instance.IsBackToMenu) = (from, false);
        return SceneChangeManager.Instance.PreLoad(to);
    }
}
