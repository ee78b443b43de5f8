using Korvessa.Engine.Maths;
using Korvessa.Engine.Text;

namespace Korvessa.Content.Interface.Kit;

/// <summary>The type of the interface. Vary a style with <c>with</c>, but keep it at 14 or more.</summary>
internal static class TextStyles
{
    public static readonly TextStyle Display = new(64, FontWeight.Black, Slanted: true)
    {
        LineHeight = 1.08f,
        Glow = Palette.Accent.WithAlpha(0.5f),
    };

    public static readonly TextStyle Heading = new(40, FontWeight.Black, Slanted: true) { LineHeight = 1.15f };
    public static readonly TextStyle Title = new(28, FontWeight.Bold, Slanted: true) { LineHeight = 1.15f };
    public static readonly TextStyle Number = new(38, FontWeight.Black, Slanted: true);
    public static readonly TextStyle Command = new(26, FontWeight.Black, Slanted: true) { Tracking = 0.06f };
    public static readonly TextStyle Message = new(32);
    public static readonly TextStyle Body = new(20, FontWeight.Medium) { LineHeight = 1.45f };
    public static readonly TextStyle Japanese = new(20) { Color = Palette.Muted, LineHeight = 1.45f };

    /// <summary>Small, spaced capitals that name a figure.</summary>
    public static readonly TextStyle Caption = new(14) { Color = Palette.Muted, Tracking = 0.14f };

    /// <summary>With a dark halo, for text that stands on the picture rather than on a plate.</summary>
    public static TextStyle Shaded(this TextStyle style) => style with { Glow = Palette.Ink.WithAlpha(0.9f) };

    public static TextStyle In(this TextStyle style, Color color) => style with { Color = color };

    public static TextStyle Sized(this TextStyle style, float size) => style with { Size = size };
}
