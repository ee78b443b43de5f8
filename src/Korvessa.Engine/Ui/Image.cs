using Korvessa.Engine.Maths;

namespace Korvessa.Engine.Ui;

/// <summary>A coloured shape on a canvas, centred on its object.</summary>
public abstract class Image : CanvasElement
{
    public Color Color { get; set; } = Color.White;

    /// <summary>How much of a plate or an arc is drawn, from 0 to 1.</summary>
    public float Fill { get; set => field = Scalar.Clamp01(value); } = 1;

    /// <summary>The strength, from 0 to 1, of the light that the shape sheds round itself.</summary>
    public float Glow { get; set; }

    /// <summary>Adds its light to what is behind it instead of covering it.</summary>
    public bool IsAdditive { get; init; }

    private protected Color GlowColor => Color with { A = Color.A * Glow };
}
