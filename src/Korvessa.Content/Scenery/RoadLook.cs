using Korvessa.Content.World;
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Maths;

namespace Korvessa.Content.Scenery;

/// <summary>A pattern and its colours, from which the materials of the ridden floor and the glass ones are made.</summary>
/// <param name="Line">The pattern's lines and the lit rims.</param>
internal sealed record RoadLook(FloorPattern Pattern, Color Line, Color Accent)
{
    private static readonly Color Tarmac = Color.Hex(0x03050D);

    /// <summary>The colours as 0xRRGGBB.</summary>
    public RoadLook(FloorPattern pattern, uint line, uint accent)
        : this(pattern, Color.Hex(line), Color.Hex(accent))
    {
    }

    /// <summary>A new material for the ridden floor. It is kept dim, so that hazards outshine it.</summary>
    public Material Solid() => new()
    {
        Color = Color.Lerp(Tarmac, Line, 0.035f),
        Glow = 1,
        Texture = FloorTextures.Of(Pattern),
        TextureTiling = new Vector2(Tube.Tile / FloorTextures.Span),
        PatternColor = Line.WithAlpha(0.6f),
        AccentColor = Accent.WithAlpha(0.55f),
    };

    /// <summary>A new material for the three other floors, drawn before any other transparent thing.</summary>
    public Material Glass() => new()
    {
        Color = Tarmac.WithAlpha(0.1f),
        Glow = 1,
        Blend = BlendMode.Alpha,
        Order = -10,
        TextureTiling = new Vector2(Tube.Tile / FloorTextures.Span),
        PatternColor = (Color.Lerp(Line, Accent, 0.5f) * 0.6f).WithAlpha(0.42f),
        AccentColor = Accent.WithAlpha(0.05f),
    };
}
