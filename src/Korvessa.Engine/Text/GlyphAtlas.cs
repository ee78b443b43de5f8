namespace Korvessa.Engine.Text;

/// <summary>One single-channel picture holding the distance fields of the glyphs and icons drawn so far.</summary>
public sealed class GlyphAtlas
{
    public const int Size = 2048;

    /// <summary>How far a field extends beyond its outline, in the outline's units. It is also the width of a glow.</summary>
    internal const float Reach = 1 / 6f;

    private const int CoarseDensity = 54;
    private const int FineDensity = 132;

    /// <summary>Above this many pixels to the em, the coarse field's corners would look rounded.</summary>
    private const float CoarseLimit = 84;

    private readonly byte[] texels = new byte[Size * Size];
    private readonly Dictionary<(Outline, int), AtlasCell> cells = [];
    private int shelfX;
    private int shelfY;
    private int shelfHeight;
    private int changedFrom = Size;
    private int changedTo;

    /// <summary>Set when a field found no room. Whoever draws then clears the atlas and draws the picture again.</summary>
    internal bool IsFull { get; private set; }

    /// <summary>The whole rows written since the last call, for the renderer to upload.</summary>
    public ReadOnlySpan<byte> TakeChangedRows(out int firstRow)
    {
        firstRow = changedFrom;
        var rows = Math.Max(0, changedTo - changedFrom);
        (changedFrom, changedTo) = (Size, 0);
        return texels.AsSpan(firstRow * Size, rows * Size);
    }

    internal AtlasCell Find(Outline outline, float pixelsPerUnit)
    {
        var density = pixelsPerUnit > CoarseLimit ? FineDensity : CoarseDensity;
        if (!cells.TryGetValue((outline, density), out var cell))
        {
            cell = cells[(outline, density)] = Add(outline, density);
        }

        return cell;
    }

    internal void Clear()
    {
        cells.Clear();
        (shelfX, shelfY, shelfHeight, IsFull) = (0, 0, 0, false);
    }

    private AtlasCell Add(Outline outline, int density)
    {
        var reach = (int)MathF.Round(density * Reach);
        var extent = (outline.Max - outline.Min) * density;
        var (width, height) = ((int)extent.X + 2 * reach + 3, (int)extent.Y + 2 * reach + 3);
        if (shelfX + width > Size)
        {
            (shelfX, shelfY, shelfHeight) = (0, shelfY + shelfHeight, 0);
        }

        if (shelfY + height > Size)
        {
            IsFull = true;
            return default;
        }

        var corner = outline.Min - new Vector2(reach + 1f) / density;
        DistanceField.Draw(outline, corner, density, reach, width, height, texels.AsSpan(shelfY * Size + shelfX), Size);
        var cell = new AtlasCell((new Vector2(shelfX, shelfY) - corner * density) / Size, (float)density / Size);
        (changedFrom, changedTo) = (Math.Min(changedFrom, shelfY), Math.Max(changedTo, shelfY + height));
        (shelfX, shelfHeight) = (shelfX + width, Math.Max(shelfHeight, height));
        return cell;
    }
}
