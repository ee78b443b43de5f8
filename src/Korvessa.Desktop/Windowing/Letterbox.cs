namespace Korvessa.Desktop.Windowing;

/// <summary>A picture centred in a window, in pixels.</summary>
internal readonly record struct Letterbox(int WindowWidth, int WindowHeight, int Width, int Height)
{
    public bool HasBars => Width < WindowWidth || Height < WindowHeight;

    public int Left => (WindowWidth - Width) / 2;

    public int Top => (WindowHeight - Height) / 2;

    /// <summary>The height of the bar beneath the picture, since OpenGL counts rows upwards.</summary>
    public int Bottom => WindowHeight - Height - Top;

    public Vector2 ToPicture(Vector2 windowPlace) => windowPlace - new Vector2(Left, Top);
}
