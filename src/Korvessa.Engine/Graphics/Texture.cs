namespace Korvessa.Engine.Graphics;

/// <summary>A picture in main memory. The renderer copies it when it is first drawn, so fill it before then.</summary>
public sealed class Texture(int width, int height)
{
    public const int BytesPerPixel = 4;

    public int Width => width;

    public int Height => height;

    /// <summary>Red, green, blue and alpha (not premultiplied), row by row. The first row is at v = 0.</summary>
    public byte[] Pixels { get; } = new byte[width * height * BytesPerPixel];

    /// <summary>Whether the picture tiles; otherwise its border is stretched outwards.</summary>
    public bool Repeats { get; init; }

    /// <summary>Whether smaller copies are kept, so that the picture does not shimmer when seen from afar.</summary>
    public bool HasMipmaps { get; init; }
}
