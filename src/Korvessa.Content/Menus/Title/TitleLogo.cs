using Korvessa.Content.Interface.Kit;
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Maths;
using Korvessa.Engine.Particles;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Text;
using Korvessa.Engine.Ui;
using static Korvessa.Content.Interface.Kit.Widgets;

namespace Korvessa.Content.Menus.Title;

/// <summary>
/// The game's name, in wall units. Two bars of light draw it as an outline, fill it with a hologram and cast it solid; each layer
/// takes its progress from how far apart the bars stand.
/// </summary>
internal sealed class TitleLogo
{
    // How far from the middle of the letters each bar stands: after the first wipe, before the second, and at the end.
    public const float Opened = 62;
    public const float Raised = 104;
    public const float Gone = 300;

    public static readonly Vector3 Arrival = new(0, 20, -300);
    public static readonly Vector3 Home = new(-216, 214, 0);

    private const string Word = "KORVESSA";
    private const float Width = 690;
    private const float Depth = 26;

    private static readonly TextStyle Lettering = new(120, FontWeight.Black, Slanted: true) { Tracking = 0.005f };
    private static readonly TextStyle Motto = TextStyles.Command.Sized(19).Shaded() with { Tracking = 0.32f };

    private static readonly Mesh Outline = TextMeshes.Traced(Word, Lettering, 2.4f);
    private static readonly Mesh Faces = TextMeshes.Solid(Word, Lettering, 0);
    private static readonly Mesh Letters = TextMeshes.Solid(Word, Lettering, Depth).Reshaped(Polish).Moved(0, 0, Depth / 2);
    private static readonly Mesh LightBar = Meshes.Plane(2, Width + 220, slices: 8).Turned(-90, 0, 0).Turned(0, 0, 90)
        .Painted(point => Color.White.WithAlpha(MathF.Min(1, 3 - 6 * MathF.Abs(point.X) / (Width + 220))));
    private static readonly Mesh Brackets = Mesh.Merge(Meshes.Quad(46, 3).Moved(-21.5f, 0, 0), Meshes.Quad(3, 34).Moved(0, -15.5f, 0))
        .Moved(Width / 2 + 34, 78, 0)
        .WithMirrorImage()
        .RepeatedAroundZ(2);

    private static readonly Mesh Veil = Meshes.Quad(Canvas.Width * 2, Canvas.Height * 2);

    private static readonly Material Night = new() { Color = Palette.Ink.WithAlpha(0.9f), Glow = 1, Blend = BlendMode.Alpha, Order = -20 };
    private static readonly Material Cyan = Material.Light(Palette.Accent, 1.5f);
    private static readonly Material Magenta = Material.Light(Palette.Alert, 1.5f);
    private static readonly Material Cast = Material.Unlit(Color.White);

    public TitleLogo()
    {
        Line = Layer("Line", Outline, Cyan, (layer, model) =>
        {
            var drawn = Frame!.IsActive ? 1 : Ease.OutCubic.Apply(Gap / Opened);
            (layer.Transform.LocalScale, model.Opacity) = (new Vector3(1, drawn + 0.001f, 1), drawn);
        });
        Frame = Layer("Frame", Brackets, Magenta, (layer, model) =>
        {
            var closed = Ease.OutCubic.Apply(UpperBar.Transform.LocalScale.X);
            (layer.Transform.LocalScale, model.Opacity) = (new Vector3(1.25f - 0.25f * closed), closed * Afterglow);
        });
        Ready = Layer("Ready", Faces, Cyan, (_, model) => model.Opacity = Complete!.IsActive ? 0 : 0.7f * (1 - Gap / Raised));
        Complete = Layer("Complete", Letters, Cast, (layer, model) =>
        {
            (layer.Transform.LocalScale, model.Glow) = (new Vector3(1, 1, 1.01f - Afterglow), 2 * Afterglow);
        });
        Complete.With(Sparks());
        Finished = Group("Finished").With(new Model(Letters, Cast));

        var body = Group("Body").With(Line, Frame, Ready, Complete, Finished, UpperBar, LowerBar);
        Root = Group("Logo").With(body).With(new Ambient((root, time) =>
        {
            // The way to the wall is travelled at an even pace; the body runs ahead of it so as to start and arrive gently.
            var travelled = Complete.IsActive ? (root.Transform.LocalPosition - Arrival).Length() / (Home - Arrival).Length() : 0;
            body.Transform.LocalPosition = (Home - Arrival) * (Ease.InOutCubic.Apply(travelled) - travelled);
            body.Turned(3 * MathF.Sin(time * 0.7f), 0.6f * MathF.Sin(time * 0.45f), 0);
            Darkness.Get<Model>().Opacity = Finished.IsActive ? 0 : 1 - Ease.InOutSine.Apply(travelled);
            UpperBar.Get<Model>().Opacity = LowerBar.Get<Model>().Opacity = Finished.IsActive ? 0 : Afterglow;
        }));
    }

    public SceneObject Root { get; }

    /// <summary>Keeps the sky down behind the logo until it sets off for the wall.</summary>
    public SceneObject Darkness { get; } = new SceneObject("Darkness") { Position = new(0, 0, 400) }.With(new Model(Veil, Night));

    public SceneObject UpperBar { get; } = Group("Upper bar").With(new Model(LightBar, Cyan));
    public SceneObject LowerBar { get; } = Group("Lower bar").With(new Model(LightBar, Cyan));
    public SceneObject Line { get; }
    public SceneObject Frame { get; }
    public SceneObject Ready { get; }
    public SceneObject Complete { get; }
    public SceneObject Finished { get; }

    private float Gap => UpperBar.Transform.LocalPosition.Y;

    /// <summary>1 until the letters are cast, then dying away as the bars fly apart.</summary>
    private float Afterglow => Complete.IsActive ? 1 - Ease.OutCubic.Apply(Gap / (Gone / 2)) : 1;

    /// <summary>The line and the words beneath the finished logo, for the canvas.</summary>
    public static SceneObject Tagline() => Group("Tagline", Home.X, Home.Y - 70).With(
        At(4, 0, new Plate(Width, 4) { Slant = Slant, Color = Palette.Alert, EndColor = Palette.Alert.WithAlpha(0) }),
        At(-Width / 2 + 4, -24, new Label("RIDE THE LIGHT", Motto) { Align = TextAlign.Left }),
        At(-80, -24, new Label("光を、走れ。", TextStyles.Japanese.Sized(17).Shaded() with { Tracking = 0.2f }) { Align = TextAlign.Left }));

    /// <summary>Faces that run from white to ice blue, on sides that run from cyan back to magenta.</summary>
    private static Vertex Polish(Vertex vertex) => vertex with
    {
        Color = vertex.Normal.Z < -0.5f
            ? Color.Lerp(Color.Hex(0xA6E4FF), Color.White, Scalar.Clamp01(0.6f + vertex.Position.Y / 70))
            : vertex.Position.Z < 0 ? Color.Hex(0x1478E8) : Palette.Alert,
    };

    private static SceneObject Layer(string name, Mesh mesh, Material material, Action<SceneObject, Model> follow) =>
        Group(name).With(new Model(mesh, material), out var model).With(new Ambient((layer, _) => follow(layer, model)));

    private static SceneObject Sparks() => new SceneObject("Sparks") { Euler = new(0, 180, 0) }.With(new ParticleEmitter
    {
        PlaysOnActivate = true,
        Burst = 120,
        Shape = EmitterShape.Box(new Vector3(Width, 70, 1), angle: 85),
        Speed = new(0.3f, 1.6f),
        Drag = 1.6f,
        Lifetime = new(0.6f, 1.6f),
        Size = new(0.012f, 0.035f),
        Stretch = 0.06f,
        Color = Palette.Accent * 3,
        OtherColor = Palette.Alert * 3,
    });
}
