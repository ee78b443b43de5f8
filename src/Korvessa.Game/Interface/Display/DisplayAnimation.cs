namespace Korvessa.Game.Interface.Display;

/// <summary>What the display's components and their animators agree on.</summary>
public static class DisplayAnimation
{
    /// <summary>The bool that opens a panel, or plays a caption or the meter's change of level.</summary>
    public const string OPEN_KEY = "Open";
}
