using Korvessa.Content.Interface.Kit;
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Maths;
using Korvessa.Engine.Music;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Text;
using Korvessa.Engine.Ui;
using Korvessa.Game.Stage.Wall;

namespace Korvessa.Content.Stage;

/// <summary>The wall of light cubes, which hangs to the left of the road, clear of the tube and of the beat bars.</summary>
internal sealed class MonitorWall
{
    private const int Columns = 12;
    private const int Rows = 6;
    private const float Pitch = 3.4f;
    private const float CubeSize = 2.7f;

    /// <summary>Commands draw from all of them, so the more there are, the rarer the warm ones.</summary>
    private const int PresetCount = 48;

    /// <summary>Far enough ahead to stay in the picture when the bike is at the right edge of its floor.</summary>
    private static readonly Vector3 Place = new(-40, 1f, 62);
    private static readonly Vector3 Turn = new(0, -34, 0);

    /// <summary>
    /// The presets with a meaning: the five rings, slowing down and a miss. They are muted, so as not to pass for hazards.
    /// </summary>
    private static readonly Dictionary<int, Color> Signals = new()
    {
        [0] = Color.Hex(0xB85C5C),
        [1] = Color.Hex(0x4090FF),
        [2] = Color.Hex(0xB888C8),
        [3] = Color.Hex(0x40E098),
        [4] = Color.Hex(0xB8C078),
        [8] = Color.Hex(0x9878F0),
        [11] = Color.Hex(0xA83C50),
    };

    /// <summary>A dim face in a bright frame: a white word stays legible on any colour.</summary>
    private static readonly Material Lamp = new()
    {
        Color = Color.White * 0.62f,
        Glow = 0.95f,
        EdgeColor = Color.White * 1.35f,
        EdgeWidth = 0.16f,
        IgnoresFog = true,
    };

    private static readonly Material Etching =
        new() { Glow = 1, Blend = BlendMode.Alpha, Order = -20, IgnoresFog = true, IsDoubleSided = true };
    private static readonly Mesh Cube = Meshes.Box(new Vector3(CubeSize));
    private static readonly Mesh Sockets = BuildSockets();
    private static readonly TextStyle Lettering = new(8, FontWeight.Black, Slanted: true) { Tracking = 0.02f };

    private readonly Color[] presets = new Color[PresetCount];
    private readonly Model sockets = new(Sockets, Etching);

    public MonitorWall()
    {
        Recolor(Palette.Accent, Palette.Muted);
        MonitorCubeController[][] cubes = [.. Enumerable.Range(0, Rows)
            .Select(row => Enumerable.Range(0, Columns).Select(column => LightCube(column, row)).ToArray())];
        var text = new WorldText("", Lettering) { Width = (Columns - 1) * Pitch };
        Face = new SceneObject("Face").Hidden().With(sockets)
            .With(cubes.SelectMany(row => row).Select(cube => cube.Owner))
            .With(new SceneObject("Word") { Position = new Vector3(0, 0, -1.3f * CubeSize) }.With(text));
        Root = new SceneObject("MonitorWall") { Position = Place, Euler = Turn }
            .With(Face)
            .With(new JobParallelForMonitorCube
            {
                _flashCurve = new Curve((0, 0), (0.15f, 1), (1, 0)),
                _changeCurve = new Curve((0, 0), (0.35f, -1), (0.8f, 0.5f), (1, 0)),
            })
            .With(new MonitorUnitController
            {
                CubeLine1 = cubes[0],
                CubeLine2 = cubes[1],
                CubeLine3 = cubes[2],
                CubeLine4 = cubes[3],
                CubeLine5 = cubes[4],
                CubeLine6 = cubes[5],
                unitFlashCurve = new Curve((0, 0), (0.55f, 0.1f), (1, 1)),
                unitChangeCurve = new Curve((0, 0), (0.12f, 0.75f), (0.5f, 1)),
                TotalIncreaseScale = 0.3f,
                MessageText = text,
            })
            .With(new MonitorManager
            {
                PriSetColorList = presets,
                GameOverColor = Color.Hex(0xB02838),
                TempoEventID = TrackIds.Tempo,
                MonitorEventID = TrackIds.Monitor,
            });
    }

    public SceneObject Root { get; }

    /// <summary>All of it that can be seen. It comes and goes with the tube, while the song's commands run on after a clear.</summary>
    public SceneObject Face { get; }

    /// <summary>Fills the presets that mean nothing with shades between two colours.</summary>
    public void Recolor(Color first, Color second)
    {
        for (var i = 0; i < PresetCount; i++)
        {
            var shade = Color.Lerp(first, second, i % 3 / 2f);
            presets[i] = Signals.GetValueOrDefault(i, i % 4 == 0 ? Color.Lerp(shade, Color.White, 0.4f) : shade);
        }

        sockets.Tint = first;
    }

    private static Vector3 CubePlace(int column, int row) => new Vector3(column - (Columns - 1) / 2f, row - (Rows - 1) / 2f, 0) * Pitch;

    private static MonitorCubeController LightCube(int column, int row) =>
        new SceneObject("LightCube") { Position = CubePlace(column, row) }
            .With(new Model(Cube, Lamp))
            .Add(new MonitorCubeController { myStartColor = Color.Hex(0x24346C), myOffColor = Color.Hex(0x141C40) });

    /// <summary>A smoked pane with a dot for each cube. It shows the wall when they are out, and sets words off the sky.</summary>
    private static Mesh BuildSockets()
    {
        var (width, height) = ((Columns + 0.5f) * Pitch, (Rows + 0.5f) * Pitch);
        var dots = Meshes.Quad(0.4f, 0.4f).Moved(CubePlace(0, 0))
            .Repeated(Columns, Vector3.UnitX * Pitch).Repeated(Rows, Vector3.UnitY * Pitch);
        var corner = Mesh.Merge(Meshes.Quad(Pitch, 0.24f).Moved(-Pitch / 2, 0, 0), Meshes.Quad(0.24f, Pitch).Moved(0, -Pitch / 2, 0));
        var top = corner.Moved(width / 2, height / 2, 0).WithMirrorImage();
        return Mesh.Merge(
            Meshes.Quad(width, height).Painted(new Color(0.03f, 0.03f, 0.06f, 0.5f)),
            dots.Painted(Color.White.WithAlpha(0.45f)),
            Mesh.Merge(top, top.Scaled(1, -1, 1)));
    }
}
