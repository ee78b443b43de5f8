namespace Korvessa.Game.Foundation;

public static class StageLevelExtensions
{
    /// <summary>The extra modes lie off the main route and keep their clear bits in a set of their own.</summary>
    public static bool IsExtra(this StageLevel mode) => mode is StageLevel.Extra1 or StageLevel.Extra2 or StageLevel.Extra3;
}
