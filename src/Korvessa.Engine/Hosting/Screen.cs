namespace Korvessa.Engine.Hosting;

/// <summary>The 16:9 picture that the game is drawn on, in pixels. The window keeps it up to date.</summary>
public sealed class Screen
{
    public const float Aspect = 16f / 9;

    /// <summary>The game has asked for a picture of this width and height.</summary>
    public event Action<int, int>? ResolutionRequested;

    public static Screen Current => GameHost.Current.Screen;

    public int Width { get; private set; } = 1280;
    public int Height { get; private set; } = 720;
    public Vector2 Size => new(Width, Height);

    /// <summary>The size of the whole display that the picture is shown on.</summary>
    public (int Width, int Height) Display { get; set; } = (1920, 1080);

    /// <summary>Makes the picture the largest that fits within a size.</summary>
    public void Fit(int width, int height)
    {
        Height = Math.Max(1, Math.Min(height, (int)MathF.Round(width / Aspect)));
        Width = Math.Max(1, Math.Min(width, (int)MathF.Round(Height * Aspect)));
    }

    public void RequestResolution(int width, int height)
    {
        Fit(width, height);
        ResolutionRequested?.Invoke(Width, Height);
    }
}
