/*
 * Builds three equally long sets of bars, white, black and outline, and hands the same arrays to
 * the MusicSyncBarController on Root, which drives them from the song's power track. Brightness
 * and hue travel by separate routes: the gradients hold shades of white, and Recolor sets each
 * model's tint. SideDressing calls Recolor when the sky changes to that of a known side.
 */
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Maths;
using Korvessa.Engine.Music;
using Korvessa.Engine.Scenes;
using Korvessa.Game.Stage.Show;

namespace Korvessa.Content.Stage;

/// <summary>The tunnel of beat bars. The song's power sets how bright they are, and the stage gives them their hue.</summary>
internal sealed class BeatBars
{
    /// <summary>
    /// Taken from the controller's own constants, so that the arrays keep in step with its count of
    /// units.
    /// </summary>
    private const int BarsPerKind = MusicSyncBarController.UnitCount * MusicSyncBarController.BarsPerUnit;

    /// <summary>Just outside the tube's corners.</summary>
    private const float Radius = 15;

    private const float OutlineBias = 2;
    private const float ArcDegrees = 46;

    private static readonly Mesh Rod = Meshes.Box(10, 0.2f, 0.2f);
    private static readonly Mesh Slat = Meshes.Box(7, 0.55f, 0.55f);
    private static readonly Mesh Arc = BuildArc();
    /// <summary>
    /// Only white, scaled from 0.3 to 1.6, so that the hue can come from the tint alone.
    /// </summary>
    private static readonly Gradient Power = new((0, Color.White * 0.3f), (0.6f, Color.White * 0.8f), (1, Color.White * 1.6f));
    private static readonly Gradient OutlinePower = new((0, Color.White * 0.15f), (1, Color.White * 0.75f));
    private static readonly Material Dark = new() { Color = Color.Hex(0x080C20), EdgeColor = Color.White * 0.7f, EdgeWidth = 0.04f };

    private readonly SyncObjectTest[] white;
    private readonly SyncObjectTest[] black;
    private readonly SyncObjectTest[] outline;

    public BeatBars()
    {
        // Materials start at the gradient's zero, so the bars are dim before any power arrives.
        // Each set shares one material.
        white = Bars(Rod, Material.Unlit(Power.Evaluate(0)));
        black = Bars(Slat, Dark);
        outline = Bars(Arc, Material.Light(OutlinePower.Evaluate(0)));
        Root = new SceneObject("BeatBars")
            .With(white.Concat(black).Concat(outline).Select(bar => bar.Owner))
            .With(new MusicSyncBarController
            {
                SortTargetObjArray = white,
                BlackTargetObjArray = black,
                OutLineObjArray = outline,
                SpiralRadius = Radius,
                outLineBias = OutlineBias,
                TotalLength = 150,
                contPower = 0.22f,
                PowerEventID = TrackIds.Power,
                NextObject = [white[0]],
                ChainDummyRender = outline[0].Owner.Get<Model>(),
                powerGradient = OutlinePower,
            });
    }

    public SceneObject Root { get; }

    public void Recolor(Color first, Color second)
    {
        // Drawn 40% towards white, so a channel at 0 becomes 0.4 and the rods stay paler than the
        // other two sets.
        Tint(white, Color.Lerp(first, Color.White, 0.4f));
        Tint(black, second);
        Tint(outline, second);

        static void Tint(SyncObjectTest[] bars, Color color)
        {
            // The tint is set on each model because the material is shared.
            foreach (var bar in bars)
            {
                bar.Owner.Get<Model>().Tint = color;
            }
        }
    }

    private static SyncObjectTest[] Bars(Mesh mesh, Material material) => [.. Enumerable.Range(0, BarsPerKind).Select(_ =>
        new SceneObject("Bar").With(new Model(mesh, material)).Add(new SyncObjectTest { powerGradient = Power }))];

    /// <summary>A piece of the circle on which it stands, with its middle at the origin.</summary>
    private static Mesh BuildArc()
    {
        // Nine points from -23 to 23 degrees. Subtracting 1 from the cosine puts the middle one at
        // the origin, and the ends fall at about (±6.6, -1.35).
        const int Legs = 8;
        const float CircleRadius = Radius + OutlineBias;
        var path = Enumerable.Range(0, Legs + 1)
            .Select(i => MathF.SinCos(((float)i / Legs - 0.5f) * ArcDegrees * Angles.ToRadians))
            .Select(angle => new Vector3(angle.Sin, angle.Cos - 1, 0) * CircleRadius);
        // Tapers from 0.13 in the middle to 0.03 where the sine reaches zero at the ends.
        return Meshes.Pipe([.. path], along => 0.03f + 0.1f * float.SinPi(along), sides: 4);
    }
}
