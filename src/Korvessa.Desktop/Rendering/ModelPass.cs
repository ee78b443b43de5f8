/*
 * Draws the batches of a ModelQueue with instancing. Prepare has to run before a frame's draws: it
 * refills the queue, uploads its instances to one buffer and hands the scene's values to the
 * shaders compiled so far. Draw then goes through the batches, and for each sets the state,
 * attaches the mesh and that batch's stretch of the buffer, and draws. Shaders are compiled when a
 * combination of features is first met, and kept until Dispose. Rehearse takes the same path with
 * a single blank instance, which overwrites the buffer.
 */
using Korvessa.Desktop.Rendering.Gl;
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Maths;
using Rlgl = Raylib_cs.Rlgl;

namespace Korvessa.Desktop.Rendering;

/// <summary>Draws the models and mesh particles, in as few instanced draws as their order allows.</summary>
internal sealed class ModelPass(GlDevice device, TextureCache textures) : IDisposable
{
    /// <summary>
    /// Materials that need the same features share a program, since their colours and numbers are
    /// set anew for each draw.
    /// </summary>
    private readonly Dictionary<ShaderFeatures, ShaderProgram> shaders = [];
    private readonly GpuCache<Mesh, GpuMesh> meshes = new(mesh => new GpuMesh(mesh), patience: 1800);
    private readonly StreamBuffer<ModelInstance> instances = new();
    private readonly ModelQueue queue = new();

    /// <summary>
    /// One for all meshes. Mesa lays an array out afresh once it has been changed a few times, and compiles its shader again to suit,
    /// so with an array for each mesh a rehearsal would miss half of the work.
    /// </summary>
    private readonly uint array = Rlgl.LoadVertexArray();

    /// <summary>
    /// Kept from Prepare, so that a shader compiled in the middle of a frame gets the same light as
    /// the others.
    /// </summary>
    private SunLight? sun;

    public void Prepare(Picture picture, in WorldView view)
    {
        meshes.Sweep();
        queue.Gather(picture, view);
        // With no instances there are no batches either, so nothing reads what the buffer still
        // holds.
        if (!queue.Instances.IsEmpty)
        {
            instances.Upload(queue.Instances);
        }

        sun = picture.Sun;
        foreach (var shader in shaders.Values)
        {
            SetScene(shader, view);
        }
    }

    /// <summary>Draws each mesh with no size. An opaque one is drawn blended as well, as it is while it fades.</summary>
    public void Rehearse(IEnumerable<Visual> visuals, in WorldView view)
    {
        // The default instance has axes of zero length, so each triangle shrinks to a point, yet
        // the draw is still issued.
        instances.Upload([default]);
        // Visuals that are not drawn as meshes give a pair of nulls, which the test below drops.
        foreach (var (mesh, material) in visuals.Select(queue.LookOf).Distinct())
        {
            if (mesh is { Indices.IsEmpty: false } && material is not null)
            {
                var kind = new ModelKind(mesh, material, ModelQueue.CanBeSolid(material), IsMirrored: false);
                Draw(new ModelBatch(kind, 0, 1), view);
                Draw(new ModelBatch(kind with { IsSolid = false }, 0, 1), view);
            }
        }
    }

    public void Draw(in WorldView view, bool solids)
    {
        foreach (var batch in queue.Batches)
        {
            if (batch.Kind.IsSolid == solids)
            {
                Draw(batch, view);
            }
        }
    }

    public void Dispose()
    {
        foreach (var shader in shaders.Values)
        {
            shader.Dispose();
        }

        meshes.Dispose();
        instances.Dispose();
        Rlgl.UnloadVertexArray(array);
    }

    private static ShaderFeatures FeaturesOf(Material material)
    {
        // Light is left out only for a material that glows fully and has no hologram, specular or
        // rim.
        var isLit = material.Glow < 1 || material.IsHologram || material.Specular > 0 || material.Rim != default;
        // A texture alone is a picture, a pattern colour alone is ruled, and both together make a
        // stencil. A plain textured material with no glow or edge thus gets Picture and Lit, 8 | 1
        // = 9.
        var pattern = material switch
        {
            { Texture: null, PatternColor: null } => default,
            { Texture: null } => ShaderFeatures.Ruled,
            { PatternColor: null } => ShaderFeatures.Picture,
            _ => ShaderFeatures.Stencil,
        };
        return pattern
            | (isLit ? ShaderFeatures.Lit : default)
            | (material.EdgeColor.A > 0 ? ShaderFeatures.Edged : default)
            | (material.IsHologram ? ShaderFeatures.Hologram : default);
    }

    private static ShaderProgram Compile(ShaderFeatures features)
    {
        // HasFlag is true for a value of 0, so a member with that value would be switched on in
        // each combination.
        var wanted = Enum.GetValues<ShaderFeatures>().Where(feature => features.HasFlag(feature));
        return ShaderProgram.Load("Model", [.. wanted.Select(feature => feature.ToString().ToUpperInvariant())]);
    }

    private void SetScene(ShaderProgram shader, in WorldView view)
    {
        shader.Use();
        view.Apply(shader);
        // Without a sun the minus yields null, and the light comes from above, behind and to the
        // left of the camera, and turns with it.
        shader.Set("towardsSun", -sun?.Transform.Forward ?? Vector3.Normalize(0.75f * view.Up - 0.55f * view.Forward - 0.35f * view.Right));
        // The sun's intensity travels in the alpha of its colour.
        shader.Set("sun", sun?.Color.WithAlpha(sun.Intensity) ?? Color.White);
        shader.Set("shadowStrength", sun?.ShadowStrength ?? SunLight.DefaultShadowStrength);
    }

    private void Draw(ModelBatch batch, in WorldView view)
    {
        var (kind, first, count) = batch;
        Use(kind, view);
        Rlgl.EnableVertexArray(array);
        meshes.Get(kind.Mesh).Attach();
        // The array is shared, so both sets of attributes are attached again for each draw. The
        // instance fields follow the mesh's locations, start at the batch's first instance, and
        // move on once per copy.
        instances.Attach(GpuMesh.FirstFreeLocation, ModelInstance.AttributeSizes, first, divisor: 1);
        device.DrawInstances(kind.Mesh.Indices.Length, count);
    }

    private void Use(ModelKind kind, in WorldView view)
    {
        var material = kind.Material;
        GlDevice.SetBlending(kind.IsSolid ? Blending.None : Blending.Over);
        // This goes by the material and not by IsSolid: an opaque model that is fading is blended
        // but still writes depth.
        GlDevice.SetDepth(tests: true, writes: material.Blend == BlendMode.Opaque);
        // A mirrored placement reverses the winding of the triangles, so the other side has to be
        // culled.
        GlDevice.SetCulling(material.IsDoubleSided ? Culling.None : kind.IsMirrored ? Culling.Clockwise : Culling.Anticlockwise);

        var features = FeaturesOf(material);
        if (!shaders.TryGetValue(features, out var shader))
        {
            // A shader made here was not yet in the dictionary when Prepare went through it, so it
            // needs the scene's values now.
            shaders[features] = shader = Compile(features);
            SetScene(shader, view);
        }

        shader.Use();
        view.ApplyFog(shader, !material.IgnoresFog);
        shader.Set("baseColor", material.Color);
        shader.Set("baseGlow", material.Glow);
        shader.Set("rim", material.Rim);
        shader.Set("specular", material.Specular);
        shader.Set("edgeColor", material.EdgeColor);
        shader.Set("edgeWidth", material.EdgeWidth);
        shader.Set("solid", kind.IsSolid ? 1 : 0);
        // Additive materials use the same Over blending as the others, and this value is what
        // tells them apart in the shader.
        shader.Set("covering", material.Blend == BlendMode.Additive ? 0 : 1);
        shader.Set("doubleSided", material.IsDoubleSided ? 1 : 0);
        shader.Set("patternColor", material.PatternColor ?? default);
        shader.Set("accentColor", material.AccentColor);

        // A long scroll would use up the precision that the texture coordinates need.
        var offset = material.TextureOffset * material.TextureTiling;
        // Whole repeats look the same and can go: an offset of 3.1 with a tiling of 2.5 gives
        // 7.75, of which 0.75 is kept. A texture that does not repeat keeps its full offset, as
        // there each whole step matters.
        offset -= material.Texture is { Repeats: false } ? Vector2.Zero : Vector2.Truncate(offset);
        shader.Set("tiling", new Vector4(material.TextureTiling, offset.X, offset.Y));
        if (material.Texture is { } texture)
        {
            shader.SetTexture("picture", textures.IdOf(texture));
        }
    }
}
