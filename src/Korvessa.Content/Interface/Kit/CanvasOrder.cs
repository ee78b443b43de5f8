namespace Korvessa.Content.Interface.Kit;

/// <summary>The sort orders of the game's canvases, back to front.</summary>
internal static class CanvasOrder
{
    public const int Display = 0;
    public const int Menus = 10;
    public const int Messages = 20;
    public const int Curtain = 30;
    public const int Services = 40;
}
