using System.Drawing;
using Korvessa.Content.Scenery;
using Korvessa.Content.Stage.Looks;
using Korvessa.Content.World;
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Maths;
using Korvessa.Engine.Resources;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Ui;
using Korvessa.Game.Foundation;
using Korvessa.Game.Interface.Display;
using Korvessa.Tests.Game.Run;
using static Korvessa.Game.Foundation.GameDataConst;
using static Korvessa.Tests.Game.Run.RunFixture;

namespace Korvessa.Tests.Content.Stage.Looks;

public sealed class CentrepieceTests
{
    private const string Message = """
        STAGE.FIRSTLIGHT.MESSAGE.SETTING.SetNum=1
        STAGE.FIRSTLIGHT.MESSAGE.1.INFO.DispKind=1
        STAGE.FIRSTLIGHT.MESSAGE.1.INFO.DispTime=5
        STAGE.FIRSTLIGHT.MESSAGE.1.INFO.IsTurnIconON=true
        STAGE.FIRSTLIGHT.MESSAGE.1.INFO.IsTurnIconDisp=true
        STAGE.FIRSTLIGHT.MESSAGE.1.WORD.English=A line of the board;and a second line
        STAGE.FIRSTLIGHT.MESSAGE.1.WORD.Japanese=掲示板の一行目;二行目
        """;

    /// <summary>A disc's glow reaches a little past its edge.</summary>
    private const float Halo = 1.15f;

    private static readonly (string Name, Vector3 Rotation)[] Floors =
    [
        ("Down", Viewpoint.DownRotation),
        ("Right", Viewpoint.RightRotation),
        ("Up", Viewpoint.UpRotation),
        ("Left", Viewpoint.LeftRotation),
    ];

    [Fact]
    public void NoSunMoonOrPlanetSitsUnderAPlateOfTheDisplayOnAnyFloor()
    {
        // A mission's first stage shows every plate that a ride can: score, status, rings, the stage's board and the steering hints.
        using var run = new RunFixture(0, Draft(tempo: [Cue(8, "MSG_1")]), $"{Mode("MISSION")}\n{Message}").Started();
        run.RunToSongTime(9);
        run.TakeRings(1);
        run.Host.RunSeconds(0.5);
        var display = InfomationUIManager.Instance;
        var (rings, hints) = (display.RingIconObjList[0].Parent!, new[] { display.LeftIconPosObj, display.RightIconPosObj });
        var plates = PlatesOnScreen(display.Owner);
        var board = SceneWorld.Current.Find<SoundMessageBoardController>()!.EnExplanTextMesh.Owner;
        Assert.All(
            new[] { board, rings, hints[0], hints[1] },
            shown => Assert.Contains(plates, plate => plate.Bounds.Contains(OnScreen(shown.Transform.Position))));

        var faults =
            from look in StageLooks.All.Index()
            let isMission = GameDataBase.Instance.GetStringValue(GameDataBase.StageInfoKey(look.Index, "GameMode")) == "MISSION"
            let hasHints = ResourceCatalog.Current.Load<string>($"{PATH_SCENE_PROPERTIES}Main/{look.Item.Stage}/{FILE_STAGE}")
                .Contains("IsTurnIconON=true", StringComparison.Ordinal)
            from side in new[] { look.Item.A, look.Item.B }
            let sky = ResourceCatalog.Current.Load<Sky>(SystemConst.MATERIAL_SKYBOX_PATH + side.Sky)
            from layer in sky.Layers
            where layer.CentrepieceRadius() is not null
            from floor in Floors
            let seen = Outline(layer, floor.Rotation)
            where seen is not null
            from plate in plates
            where (isMission || !IsWithin(plate.Owner, rings)) && (hasHints || !hints.Any(hint => IsWithin(plate.Owner, hint)))
            where plate.Bounds.IntersectsWith(seen.Value)
            select $"{look.Item.Stage}'s {sky.Name} on {floor.Name}, under the plate of {PartOf(plate.Owner, display.Owner).Name}";
        Assert.True(!faults.Any(), string.Join('\n', faults.Distinct()));

        // A sky that turns would carry anything off its middle round the road, and under the plates sooner or later.
        Assert.All(
            StageLooks.Sides
                .Select(side => ResourceCatalog.Current.Load<Sky>(SystemConst.MATERIAL_SKYBOX_PATH + side.Sky))
                .Where(sky => sky.Spin != 0),
            sky => Assert.DoesNotContain(sky.Layers, layer => layer.CentrepieceRadius() is not null && layer.Place != Vector2.Zero));
    }

    /// <summary>In pixels of a 1280 × 720 picture.</summary>
    private static List<(SceneObject Owner, RectangleF Bounds)> PlatesOnScreen(SceneObject canvas) =>
    [
        .. canvas.SelfAndDescendants()
            .Where(owner => owner.IsLive && owner.FindAbove<Fade>() is not { Opacity: 0 })
            .Select(owner => owner.Find<Plate>())
            .OfType<Plate>()
            .Where(plate => plate.Color.A > 0 && plate.Size.X < Canvas.Width / 2)
            .Select(plate =>
            {
                var half = new Vector2(plate.Size.X / 2 + MathF.Abs(plate.Slant) * plate.Size.Y / 2, plate.Size.Y / 2);
                var centre = OnScreen(plate.Owner.Transform.Position);
                return (plate.Owner, new RectangleF(centre.X - half.X, centre.Y - half.Y, 2 * half.X, 2 * half.Y));
            }),
    ];

    /// <summary>The display's part, such as the score or the rings, that a plate belongs to.</summary>
    private static SceneObject PartOf(SceneObject plate, SceneObject canvas) =>
        plate.Parent == canvas ? plate : PartOf(plate.Parent!, canvas);

    private static bool IsWithin(SceneObject? inner, SceneObject outer) =>
        inner is not null && (inner == outer || IsWithin(inner.Parent, outer));

    private static PointF OnScreen(Vector3 onCanvas) => new(Canvas.Width / 2 + onCanvas.X, Canvas.Height / 2 - onCanvas.Y);

    /// <summary>
    /// Where a layer's disc shows from the run's camera on a floor, in pixels; null when none of it is in the picture or all of
    /// it is behind the ridden floor. The disc is round in the sky's chart for what hangs ahead: a plane through its centre,
    /// seen from a little above.
    /// </summary>
    private static RectangleF? Outline(SkyLayer layer, Vector3 cameraRotation)
    {
        var lookingDown = Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.1f);
        var (right, up) = (layer.Place.X * Angles.ToRadians, layer.Place.Y * Angles.ToRadians);
        var toCentre = new Vector3(MathF.Sin(right) * MathF.Cos(up), MathF.Sin(up), MathF.Cos(right) * MathF.Cos(up));
        var centre = Vector3.Transform(toCentre, lookingDown);
        var reach = layer.CentrepieceRadius()!.Value * Halo / (0.95f * centre.Z);
        var camera = Angles.ToRotation(cameraRotation);
        var spread = new Vector2(Screen.Aspect, 1) * MathF.Tan(Viewpoint.FieldOfView * Angles.ToRadians / 2);
        var shown =
            (from ring in new[] { 0f, 0.5f, 1 }
             from step in Enumerable.Range(0, 32)
             let turn = MathF.SinCos(step * MathF.Tau / 32)
             let onChart = new Vector2(centre.X, centre.Y) / centre.Z + ring * reach * new Vector2(turn.Cos, turn.Sin)
             let direction = Vector3.Transform(Vector3.Normalize(new Vector3(onChart, 1)), Quaternion.Conjugate(lookingDown))
             where !IsBehindTheFloor(direction, camera)
             let seen = Vector3.Transform(direction, Quaternion.Conjugate(camera))
             where seen.Z > 0.05f
             select (new Vector2(0.5f) + new Vector2(seen.X, -seen.Y) / (2 * seen.Z * spread)) * Canvas.Size).ToList();
        if (shown.Count == 0)
        {
            return null;
        }

        var (min, max) = (shown.Aggregate(Vector2.Min), shown.Aggregate(Vector2.Max));
        var bounds = RectangleF.FromLTRB(min.X, min.Y, max.X, max.Y);
        bounds.Intersect(new RectangleF(0, 0, Canvas.Width, Canvas.Height));
        return bounds.IsEmpty ? null : bounds;
    }

    /// <summary>Whether a look from the middle of the road meets the solid floor beneath before it leaves the tube.</summary>
    private static bool IsBehindTheFloor(Vector3 direction, Quaternion camera)
    {
        // The camera's roll stands the ridden floor beneath it; its tilt is left out, which leaves the floor where it was.
        var roll = Angles.ToEuler(camera).Z;
        var onFloor = Vector3.Transform(direction, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -roll * Angles.ToRadians));
        if (onFloor.Y >= 0)
        {
            return false;
        }

        var reach = Viewpoint.Height / -onFloor.Y;
        return MathF.Abs(onFloor.X * reach) <= Tube.HalfWidth && onFloor.Z * reach <= Tube.FarZ + Viewpoint.Behind;
    }
}
