using Korvessa.Game.Foundation;

namespace Korvessa.Game.Obstacles;

/// <summary>The parameters by which the obstacles' animators are steered.</summary>
public static class AnimatorKeys
{
    public const string READY_KEY = "Ready";
    public const string OPEN_KEY = SystemConst.OBST_ANIMKEY_OPEN;
    public const string KIND_KEY = SystemConst.OBST_ANIMKEY_KIND;
}
