using System.Globalization;
using System.Text;
using Korvessa.Desktop.Rendering.Gl;
using Korvessa.Engine.Graphics;
using Raylib_cs;
using Color = Korvessa.Engine.Maths.Color;

namespace Korvessa.Desktop.Rendering;

/// <summary>A sky painted once into a texture, so that however elaborate it is, showing it costs one look-up a pixel.</summary>
/// <param name="spares">Full-size canvases to paint over. A painting takes one if it can, and leaves its own there.</param>
internal sealed class SkyPainting(GlDevice device, Sky sky, Stack<RenderTarget> spares) : IDisposable
{
    private const int FullSize = 2048;
    private const int GradientSize = 512;

    /// <summary>The rows painted for each drawing while the sky is not yet needed.</summary>
    private const int StripHeight = 32;

    private readonly RenderTarget canvas =
        sky.Layers.Count == 0 ? new(GradientSize, GradientSize) : spares.TryPop(out var spare) ? spare : new(FullSize, FullSize);

    private ShaderProgram? painter;
    private int paintedRows;

    public uint Texture => canvas.Texture;

    public bool IsFinished => paintedRows >= canvas.Height;

    public void PaintStrip() => Paint(StripHeight);

    public void Finish() => Paint(canvas.Height);

    public void Dispose()
    {
        painter?.Dispose();
        if (canvas.Width == FullSize)
        {
            spares.Push(canvas);
        }
        else
        {
            canvas.Dispose();
        }
    }

    /// <summary>One function for each layer, which reaches the one before it as <c>behind</c>.</summary>
    private static string Compose(Sky sky)
    {
        var text = new StringBuilder(ShaderProgram.Source("Sky.glsl"));
        text.Append(CultureInfo.InvariantCulture, $$"""
            vec4 layer0(vec3 d) { return gradient(d, {{Literal(sky.Zenith)}}, {{Literal(sky.Horizon)}}, {{Literal(sky.Nadir)}}); }
            #define behind layer0

            """);
        foreach (var (index, layer) in sky.Layers.Index())
        {
            text.Append(CultureInfo.InvariantCulture, $$"""
                vec4 layer{{index + 1}}(vec3 d)
                {
                    const vec3 color = {{Literal(layer.Color)}}, accent = {{Literal(layer.Accent)}};
                    const vec2 place = radians(vec2({{layer.Place.X}}, {{layer.Place.Y}}));
                    const float size = float({{layer.Size}}), amount = float({{layer.Amount}}), seed = float({{layer.Seed}});
                {{layer.Painter}}
                }
                #undef behind
                #define behind layer{{index + 1}}

                """);
        }

        return text.Append(ShaderProgram.Source("SkyPaint.frag")).ToString();
    }

    private static string Literal(Color color) => FormattableString.Invariant($"vec3({color.R}, {color.G}, {color.B})");

    private void Paint(int rows)
    {
        if (IsFinished)
        {
            return;
        }

        painter ??= new ShaderProgram($"sky {sky.Name}", ShaderProgram.Source("Screen.vert"), Compose(sky));
        canvas.Bind();
        Rlgl.Viewport(0, paintedRows, canvas.Width, Math.Min(rows, canvas.Height - paintedRows));
        painter.Use();
        painter.Set("texel", canvas.Texel);
        painter.Set("shade", sky.Shade);
        device.DrawScreen(Blending.None);
        paintedRows += rows;
        if (IsFinished)
        {
            painter.Dispose();
            painter = null;
        }
    }
}
