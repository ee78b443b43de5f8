/*
 * Turns draw lists into draw calls, all fed through one vertex buffer that each upload overwrites.
 * Prepare comes first, since it fills the lists and brings the atlas texture up to date. Text in
 * the world is then drawn with depth tests, and the overlay is drawn batch by batch. A blur batch
 * interrupts the overlay: what lies behind it is drawn into the miniature and blurred into the
 * haze, which the batch then samples.
 */
using Korvessa.Desktop.Rendering.Gl;
using Korvessa.Desktop.Windowing;
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Text;
using Korvessa.Engine.Ui;
using Korvessa.Engine.Ui.Drawing;
using Raylib_cs;

namespace Korvessa.Desktop.Rendering;

/// <summary>Draws the texts that stand in the world, and the canvases over the finished picture.</summary>
internal sealed class CanvasPass(GlDevice device) : IDisposable
{
    private readonly ShaderProgram plain = ShaderProgram.Load("Canvas");
    private readonly ShaderProgram field = ShaderProgram.Load("Canvas", "FIELD");
    private readonly ShaderProgram blurred = ShaderProgram.Load("Canvas", "BLURRED");
    private readonly ShaderProgram inWorld = ShaderProgram.Load("Canvas", "IN_WORLD");
    private readonly ShaderProgram blur = ShaderProgram.LoadScreen("Blur");
    private readonly GpuTexture atlas = new(GlyphAtlas.Size, GlyphAtlas.Size, format: PixelFormat.UncompressedGrayscale);
    private readonly StreamBuffer<CanvasVertex> buffer = new();
    /// <summary>
    /// Shared by every draw here, so DrawVertices describes its attributes anew each time.
    /// </summary>
    private readonly uint array = Rlgl.LoadVertexArray();

    /// <summary>A small copy of the picture so far. A backdrop is blurred from this, which costs the same at any resolution.</summary>
    private readonly RenderTarget miniature = new(480, 270);
    private readonly RenderTarget haze = new(240, 135);
    private readonly RenderTarget wideHaze = new(120, 68);

    /// <summary>Whether the world shows only through a backdrop, so that finishing it would be wasted.</summary>
    public static bool HidesWorld(DrawList list) => LastOpaqueBackdrop(list) >= 0;

    /// <summary>Has the draw lists filled, and takes the glyphs that are new.</summary>
    public void Prepare(CanvasSystem canvases, Camera? camera)
    {
        // Painting comes first because it can add glyphs, which the changed rows must include. The
        // atlas has one byte a texel, so bytes divided by its width gives whole rows.
        canvases.Paint(camera);
        var rows = canvases.Atlas.TakeChangedRows(out var firstRow);
        if (!rows.IsEmpty)
        {
            atlas.WriteRows(firstRow, rows.Length / GlyphAtlas.Size, rows);
        }
    }

    public void DrawInWorld(DrawList list, in WorldView view)
    {
        if (!list.Batches.IsEmpty)
        {
            DrawInWorld(list.Vertices, view);
        }
    }

    /// <summary>Draws a text of no size in the world.</summary>
    public void Rehearse(in WorldView view) => DrawInWorld([default, default, default], view);

    /// <summary>Draws into the window, whose viewport is the frame.</summary>
    public void DrawOverlay(DrawList list, RenderTarget world, Letterbox frame)
    {
        if (list.Batches.IsEmpty)
        {
            return;
        }

        buffer.Upload(list.Vertices);
        var hiddenBatches = LastOpaqueBackdrop(list);
        // The index from which batches are still missing in the miniature, or -1 before the world
        // has been copied there. For plain, blur, field, blur, the first blur adds batch 0 and the
        // second adds batches 1 and 2.
        var inMiniature = -1;
        for (var i = 0; i < list.Batches.Length; i++)
        {
            if (list.Batches[i].Kind == BatchKind.Blur)
            {
                if (inMiniature < 0)
                {
                    Blur(world, miniature, miniature.Texel / 4);
                }

                GatherHaze(list.Batches[Math.Max(0, inMiniature)..i]);
                inMiniature = i;
                // Gathering the haze left another target and viewport bound, so the window's must
                // be restored before the batch is drawn.
                Rlgl.DisableFramebuffer();
                Rlgl.Viewport(frame.Left, frame.Bottom, frame.Width, frame.Height);
            }

            // With an opaque backdrop at index 3, batches 0 to 2 reach the miniature but not the
            // window. With none the index is -1, and all are drawn.
            if (i >= hiddenBatches)
            {
                Draw(list.Batches[i]);
            }
        }
    }

    public void Dispose()
    {
        IDisposable[] parts = [plain, field, blurred, inWorld, blur, atlas, buffer, miniature, haze, wideHaze];
        Array.ForEach(parts, part => part.Dispose());
        Rlgl.UnloadVertexArray(array);
    }

    /// <summary>The index of its batch, or -1. What lies behind it is needed only in the miniature.</summary>
    private static int LastOpaqueBackdrop(DrawList list)
    {
        // The first vertex's alpha stands for the whole batch. Searching from the end finds the
        // topmost opaque backdrop.
        var index = list.Batches.Length - 1;
        while (index >= 0 && !(list.Batches[index] is { Kind: BatchKind.Blur } batch && list.Vertices[batch.First].Color.W >= 1))
        {
            index--;
        }

        return index;
    }

    private void DrawInWorld(ReadOnlySpan<CanvasVertex> vertices, in WorldView view)
    {
        buffer.Upload(vertices);
        inWorld.Use();
        inWorld.SetTexture("source", atlas.Id);
        view.Apply(inWorld);
        // Nearer things hide the text, but it leaves no depth behind to hide what is drawn after
        // it.
        GlDevice.SetDepth(tests: true, writes: false);
        GlDevice.SetCulling(Culling.Clockwise);
        DrawVertices(new DrawList.Batch(BatchKind.Field, 0, vertices.Length));
    }

    /// <summary>
    /// An earlier blur batch among these still samples its own haze, because the haze is
    /// overwritten only after the loop. It is then halved twice in size and spread back up, so the
    /// result ends in haze.
    /// </summary>
    private void GatherHaze(ReadOnlySpan<DrawList.Batch> behind)
    {
        miniature.Bind();
        foreach (var batch in behind)
        {
            Draw(batch);
        }

        Blur(miniature, haze, miniature.Texel);
        Blur(haze, wideHaze, haze.Texel);
        Blur(wideHaze, haze, wideHaze.Texel * 0.75f);
    }

    private void Blur(RenderTarget from, RenderTarget to, Vector2 reach)
    {
        to.Bind();
        blur.Use();
        blur.SetTexture("source", from.Texture);
        blur.Set("reach", reach);
        device.DrawScreen(Blending.None);
    }

    private void Draw(DrawList.Batch batch)
    {
        var shader = batch.Kind switch
        {
            BatchKind.Plain => plain,
            BatchKind.Field => field,
            _ => blurred,
        };
        // All state is set for each batch, since a blur in between changes the shader, depth,
        // culling and vertex array.
        shader.Use();
        shader.Set("canvasSize", Canvas.Size);
        shader.SetTexture("source", batch.Kind == BatchKind.Blur ? haze.Texture : atlas.Id);
        GlDevice.SetDepth(tests: false, writes: false);
        GlDevice.SetCulling(Culling.None);
        DrawVertices(batch);
    }

    private void DrawVertices(DrawList.Batch batch)
    {
        GlDevice.SetBlending(Blending.Over);
        Rlgl.EnableVertexArray(array);
        // The batch's start goes into the attribute offset, so the draw itself can count from
        // vertex 0. The sizes must match the float layout of CanvasVertex.
        buffer.Attach(0, [3, 4, 4], batch.First);
        device.DrawTriangles(batch.Count);
    }
}
