/*
 * Captures one drawing's camera axes, clock, bend and fog, then serves them in two ways. Apply
 * uploads them as shader uniforms, and CanSee tests a box against the same values on the
 * processor. Both must describe the same bend and fog, or visible things would be culled.
 */
using Korvessa.Desktop.Rendering.Gl;
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Maths;

namespace Korvessa.Desktop.Rendering;

/// <summary>The camera, bend and fog of one drawing: what World.glsl needs to know.</summary>
internal readonly struct WorldView
{
    private readonly WorldBend? bend;
    private readonly Atmosphere? atmosphere;

    public WorldView(Picture picture, Camera camera, float seconds)
    {
        var rotation = camera.Transform.Rotation;
        Eye = camera.Transform.Position;
        Right = Vector3.Transform(Vector3.UnitX, rotation);
        Up = Vector3.Transform(Vector3.UnitY, rotation);
        Forward = Vector3.Transform(Vector3.UnitZ, rotation);
        Spread = camera.Spread;
        Seconds = seconds;
        bend = picture.Bend;
        atmosphere = picture.Atmosphere;
    }

    public Vector3 Eye { get; }

    public Vector3 Right { get; }

    public Vector3 Up { get; }

    public Vector3 Forward { get; }

    public Vector2 Spread { get; }

    /// <summary>The clock by which shaders move.</summary>
    public float Seconds { get; }

    public void Apply(ShaderProgram shader)
    {
        shader.Set("eye", Eye);
        shader.Set("eyeRight", Right);
        shader.Set("eyeUp", Up);
        shader.Set("eyeForward", Forward);
        shader.Set("spread", Spread);
        shader.Set("depthRange", new Vector2(Camera.NearPlane, Camera.FarPlane));
        shader.Set("seconds", Seconds);
        shader.Set("fogColor", atmosphere?.FogColor ?? default(Color));
        shader.Set("bending", bend is null ? Vector4.Zero : new Vector4(bend.Bend / (WorldBend.Reach * WorldBend.Reach), bend.Start));
        ApplyFog(shader, hasFog: true);
    }

    /// <summary>
    /// Apply calls this with fog on, so a caller that wants none must call it afterwards. Without
    /// an atmosphere the density is 0 either way.
    /// </summary>
    public void ApplyFog(ShaderProgram shader, bool hasFog) => shader.Set("fogDensity", hasFog ? atmosphere?.FogDensity ?? 0 : 0);

    /// <summary>False only if nothing in the box can show, being outside the camera's view or lost in the fog.</summary>
    public bool CanSee(Bounds bounds, Material material)
    {
        const float FogLimit = 1.8f;

        if (bend is not null)
        {
            // The box grows by the shifts of its two extreme corners, and never shrinks.
            var (near, far) = (bend.Apply(bounds.Min) - bounds.Min, bend.Apply(bounds.Max) - bounds.Max);
            bounds = new Bounds(bounds.Min + Vector3.Min(near, far), bounds.Max + Vector3.Max(near, far));
        }

        var (centre, half) = (bounds.Centre - Eye, bounds.Size / 2);
        // Only fog with zero alpha may hide a box; opaque fog would still leave a coloured
        // silhouette.
        var fadesAway = !material.IgnoresFog && atmosphere is { FogColor.A: 0 };
        // Distance runs from the eye to the box's nearest point, and is zero inside it. At density
        // 0.02, boxes beyond 90 units are dropped.
        if (fadesAway && Vector3.Max(Vector3.Abs(centre) - half, Vector3.Zero).Length() * atmosphere!.FogDensity > FogLimit)
        {
            return false;
        }

        return Reaches(Forward * Spread.X + Right) && Reaches(Forward * Spread.X - Right)
            && Reaches(Forward * Spread.Y + Up) && Reaches(Forward * Spread.Y - Up);

        // Adds the box's furthest extent along the side plane's inward normal, so a box straddling
        // the edge passes. With a spread of 1, a centre 10 ahead and 12 left scores -2, but a
        // half-width of 3 lifts it to 1.
        bool Reaches(Vector3 inwards) => Vector3.Dot(centre, inwards) + Vector3.Dot(half, Vector3.Abs(inwards)) >= 0;
    }
}
