/*
 * Turns sprite particles and trails into quadrilaterals in world space and draws them together.
 * Draw goes through the picture's visuals in their order, without sorting by depth, and AddSprites
 * and AddRibbon put corners into one TriangleStream, which Flush then draws and empties. Colour,
 * shape and covering travel with each corner, so different emitters and trails need no change of
 * state between them. Rehearse uses the same Flush with one blank quadrilateral.
 */
using Korvessa.Desktop.Rendering.Gl;
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Maths;
using Korvessa.Engine.Particles;

namespace Korvessa.Desktop.Rendering;

/// <summary>Draws every sprite particle and every trail, facing the camera, in one draw.</summary>
internal sealed class SpritePass(GlDevice device) : IDisposable
{
    /// <summary>The shape number after the last <see cref="Sprite"/>.</summary>
    private const float Ribbon = 6;

    private readonly ShaderProgram shader = ShaderProgram.Load("Sprite");
    /// <summary>
    /// The sizes are those of Corner's position, colour and style, in that order, and must change
    /// along with its fields.
    /// </summary>
    private readonly TriangleStream<Corner> stream = new(device, 3, 4, 4);

    public void Draw(Picture picture, in WorldView view)
    {
        foreach (var visual in picture.Visuals)
        {
            // Emitters with a mesh are left to ModelQueue. A trail needs two points to have a
            // direction.
            if (visual is ParticleEmitter { IsVisible: true, Mesh: null, Particles.IsEmpty: false } emitter)
            {
                AddSprites(emitter, view);
            }
            else if (visual is Trail { IsVisible: true, Points.Length: > 1 } trail)
            {
                AddRibbon(trail, view);
            }
        }

        Flush(view);
    }

    /// <summary>Draws a sprite of no size.</summary>
    public void Rehearse(in WorldView view)
    {
        // Something must be in the stream, for it returns without drawing when it is empty.
        stream.AddQuad(default, default, default, default);
        Flush(view);
    }

    public void Dispose()
    {
        shader.Dispose();
        stream.Dispose();
    }

    /// <summary>The unit vector that lies across a direction as the camera sees it at a place.</summary>
    private static Vector3 Across(Vector3 direction, Vector3 place, in WorldView view)
    {
        var across = Vector3.Cross(direction, place - view.Eye);
        // The cross product vanishes when the direction is zero or points straight along the line
        // of sight. Normalizing it would then give NaN, so the camera's right stands in.
        return across.LengthSquared() > 1e-12f ? Vector3.Normalize(across) : view.Right;
    }

    private void Flush(in WorldView view)
    {
        shader.Use();
        view.Apply(shader);
        GlDevice.SetBlending(Blending.Over);
        // Solids in front hide the sprites, but without depth writes the sprites do not cut holes
        // in one another.
        GlDevice.SetDepth(tests: true, writes: false);
        GlDevice.SetCulling(Culling.None);
        stream.Flush();
    }

    private void AddSprites(ParticleEmitter emitter, in WorldView view)
    {
        var space = emitter.IsLocal ? emitter.Transform.WorldMatrix : Matrix4x4.Identity;
        // The length of the X axis stands for the whole scale, so an emitter scaled by (2, 3, 1)
        // has its sprites doubled in size.
        var scale = space.X.AsVector3().Length();
        var (material, shape) = (emitter.Material, (float)emitter.Sprite);
        var covering = material is null or { Blend: BlendMode.Additive } ? 0 : 1;
        // A glow below 1 does not darken the sprite, while a glow of 3 triples its colour and
        // leaves its alpha alone.
        var glow = MathF.Max(material?.Glow ?? 1, 1);
        var tint = (material?.Color ?? Color.White) * new Color(glow, glow, glow, 1);
        foreach (ref readonly var particle in emitter.Particles)
        {
            var centre = Vector3.Transform(particle.Position, space);
            // SizeOf is the full width, so a size of 0.5 at a scale of 2 gives a radius of 0.5.
            var radius = emitter.SizeOf(particle) * scale / 2;
            var (sin, cos) = MathF.SinCos(particle.Angle);
            var (right, up) = ((view.Right * cos + view.Up * sin) * radius, (view.Up * cos - view.Right * sin) * radius);
            // Stretched sprites follow their motion, and the particle's angle no longer counts.
            if (emitter.Stretch > 0)
            {
                // Half the stretch, because the sprite reaches both ways from its centre. A speed
                // of 4 with a stretch of 0.1 gives 0.2 each way, at a scale of 1. TransformNormal
                // leaves out the emitter's position.
                var streak = Vector3.TransformNormal(particle.Velocity + emitter.Wind, space) * (emitter.Stretch / 2);
                // The second call below crosses the negated result with the line of sight again,
                // which points along the streak as the camera sees it. It adds a radius at each
                // end, so a slow particle keeps its width.
                var across = Across(streak, centre, view);
                (right, up) = (across * radius, streak + Across(-across, centre, view) * radius);
            }

            var color = emitter.ColorOf(particle) * tint;
            stream.AddQuad(
                new Corner(centre - right - up, color, new Vector4(-1, -1, shape, covering)),
                new Corner(centre - right + up, color, new Vector4(-1, 1, shape, covering)),
                new Corner(centre + right + up, color, new Vector4(1, 1, shape, covering)),
                new Corner(centre + right - up, color, new Vector4(1, -1, shape, covering)));
        }
    }

    private void AddRibbon(Trail trail, in WorldView view)
    {
        var points = trail.Points;
        (Corner Left, Corner Right) last = default;
        for (var i = 0; i < points.Length; i++)
        {
            var (place, age) = points[i];
            // The direction runs from the point before to the point after, which smooths the
            // bends. Clamping leaves the two ends with their single neighbour.
            var heading = points[Math.Min(i + 1, points.Length - 1)].Position - points[Math.Max(i - 1, 0)].Position;
            // Half the width to either side, in full at age 0 and narrowed to the share
            // Trail.Taper at age 1, where the alpha below reaches 0.
            var across = Across(heading, place, view) * (trail.Width / 2 * float.Lerp(1, Trail.Taper, age));
            var color = Color.Lerp(trail.Color, trail.EndColor ?? trail.Color, age) * new Color(1, 1, 1, 1 - age);
            var left = new Corner(place - across, color, new Vector4(-1, 0, Ribbon, 0));
            var right = new Corner(place + across, color, new Vector4(1, 0, Ribbon, 0));
            if (i > 0)
            {
                // Both corners of the last point, then this point's in reverse, so that they run
                // round the edge as AddQuad requires. Four points make three pieces, and
                // neighbours share their corners, so no gap opens at a bend.
                stream.AddQuad(last.Left, last.Right, right, left);
            }

            last = (left, right);
        }
    }

    /// <param name="Style">The place within the sprite from -1 to 1, its shape, and 1 if it covers what is behind it.</param>
    private readonly record struct Corner(Vector3 Position, Color Color, Vector4 Style);
}
