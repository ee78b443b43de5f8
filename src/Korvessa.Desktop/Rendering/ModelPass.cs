using Korvessa.Desktop.Rendering.Gl;
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Maths;

namespace Korvessa.Desktop.Rendering;

/// <summary>Draws the models and mesh particles, as few instanced draws as their order allows.</summary>
internal sealed class ModelPass(GlDevice device, TextureCache textures) : IDisposable
{
    private const int Lit = 1;
    private const int Textured = 2;

    /// <summary>Software OpenGL pays for every line of a shader on every pixel, so large plain surfaces get shorter ones.</summary>
    private readonly ShaderProgram[] shaders =
    [
        ShaderProgram.Load("Model"),
        ShaderProgram.Load("Model", "LIT"),
        ShaderProgram.Load("Model", "TEXTURED"),
        ShaderProgram.Load("Model", "LIT", "TEXTURED"),
    ];

    private readonly GpuCache<Mesh, GpuMesh> meshes = new(mesh => new GpuMesh(mesh), patience: 1800);
    private readonly StreamBuffer<ModelInstance> instances = new();
    private readonly ModelQueue queue = new();

    public void Prepare(Picture picture, in WorldView view)
    {
        meshes.Sweep();
        queue.Gather(picture, view);
        if (!queue.Instances.IsEmpty)
        {
            instances.Upload(queue.Instances);
        }

        var sun = picture.Sun;
        var towardsSun = sun is null
            ? Vector3.Normalize(0.75f * view.Up - 0.55f * view.Forward - 0.35f * view.Right)
            : Vector3.Transform(-Vector3.UnitZ, sun.Transform.Rotation);
        foreach (var shader in shaders)
        {
            shader.Use();
            view.Apply(shader);
            shader.Set("towardsSun", towardsSun);
            shader.Set("sun", sun is null ? Color.White : sun.Color with { A = sun.Intensity });
            shader.Set("shadowStrength", sun?.ShadowStrength ?? SunLight.DefaultShadowStrength);
        }
    }

    public void Draw(in WorldView view, bool solids)
    {
        GlDevice.SetBlending(solids ? Blending.None : Blending.Over);
        foreach (var (kind, first, count) in queue.Batches)
        {
            if (kind.IsSolid == solids)
            {
                Use(kind, view);
                meshes.Get(kind.Mesh).Bind();
                instances.Attach(GpuMesh.FirstFreeLocation, ModelInstance.AttributeSizes, first, divisor: 1);
                device.DrawInstances(kind.Mesh.Indices.Length, count);
            }
        }
    }

    public void Dispose()
    {
        Array.ForEach(shaders, shader => shader.Dispose());
        meshes.Dispose();
        instances.Dispose();
    }

    private static bool NeedsLighting(Material material) =>
        material.Glow < 1 || material.IsHologram || material.Specular > 0 || material.Rim != default || material.EdgeColor.A > 0;

    private void Use(ModelKind kind, in WorldView view)
    {
        var material = kind.Material;
        GlDevice.SetDepth(tests: true, writes: material.Blend == BlendMode.Opaque);
        GlDevice.SetCulling(material.IsDoubleSided ? Culling.None : kind.IsMirrored ? Culling.Clockwise : Culling.Anticlockwise);

        var shader = shaders[(NeedsLighting(material) ? Lit : 0) | (material.Texture is null ? 0 : Textured)];
        shader.Use();
        view.ApplyDistance(shader, !material.IgnoresBend, !material.IgnoresFog);
        shader.Set("baseColor", material.Color);
        shader.Set("baseGlow", material.Glow);
        shader.Set("emission", material.Emission);
        shader.Set("rim", material.Rim);
        shader.Set("specular", material.Specular);
        shader.Set("edgeColor", material.EdgeColor);
        shader.Set("edgeWidth", material.EdgeWidth);
        shader.Set("hologram", material.IsHologram ? 1 : 0);
        shader.Set("solid", kind.IsSolid ? 1 : 0);
        shader.Set("covering", material.Blend == BlendMode.Additive ? 0 : 1);
        if (material.Texture is { } texture)
        {
            // A long scroll would use up the precision that the texture coordinates need.
            var offset = material.TextureOffset * material.TextureTiling;
            offset -= texture.Repeats ? Vector2.Truncate(offset) : Vector2.Zero;
            shader.SetTexture("picture", textures.IdOf(texture));
            shader.Set("tiling", new Vector4(material.TextureTiling, offset.X, offset.Y));
            shader.Set("stencil", material.PatternColor is null ? 0 : 1);
            shader.Set("patternColor", material.PatternColor ?? default);
            shader.Set("accentColor", material.PatternColor is null ? default : material.AccentColor);
        }
    }
}
