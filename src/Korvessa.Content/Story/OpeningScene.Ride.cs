/*
 * Builds the first sequence, a 16-second clip that cuts between four shots, with the set it moves
 * and the controller for the road's materials. Ride adds the camera's track, then Core, Strays and
 * Courier each make their objects and write their motion into the same clip. Ride reveals each
 * group for its own shots. Positions are worked out from the clip's time and never added up from
 * frame to frame, and the random numbers are drawn once, while the set is built.
 */
using Korvessa.Content.Bike;
using Korvessa.Content.Interface.Kit;
using Korvessa.Content.World;
using Korvessa.Engine.Animation;
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Maths;
using Korvessa.Engine.Particles;
using Korvessa.Engine.Scenes;
using Korvessa.Game.Interface.Story;

namespace Korvessa.Content.Story;

internal static partial class OpeningScene
{
    private const float ShotSeconds = 2 * Bar;
    private const float CoreDistance = 15;
    private const int CoreSide = 5;

    private static readonly SubTitleClip[] Narration =
    [
        FilmTitles.Line(0.5f, 3.9f, "The machine is forgetting.", "マシンは、忘れはじめている。"),
        FilmTitles.Line(4.1f, 7.9f, "Its memory lies scattered along the routes.", "記憶は、ルートのあちこちに散らばった。"),
        FilmTitles.Line(8.1f, 11.9f, "One courier still rides.", "いまも走る配達員が、ひとり。"),
        FilmTitles.Line(12.1f, 15.5f, "Gather it all, and bring it home.", "すべてを集めて、届けよう。"),
    ];

    /// <summary>The camera's move in each shot: the core, the empty route, the courier, the chase.</summary>
    private static readonly (Shot From, Shot To)[] Moves =
    [
        (new(0, CoreDistance + 6, 0, Roll: -8), new(0, CoreDistance, 0, Roll: 4)),
        (new(-22, 10, 6.5f, Tilt: 4, Roll: -5), new(-10, 10, 2, Tilt: -5, Roll: 2)),
        (new(-152, 4.4f, 0.55f, Aside: -12, Tilt: -8, Roll: 4), new(-104, 5.2f, 0.9f, Aside: -10, Tilt: -5, Roll: -2)),
        (new(-12, 8, 1.7f, Aside: 2, Tilt: -3), new(4, 9.5f, 2.6f, Tilt: 0)),
    ];

    /// <summary>The first sequence: four shots of two bars each.</summary>
    private static (AnimationClip Clip, SceneObject Set, OpeningWallController Walls) Ride(FilmCamera camera)
    {
        var clip = new AnimationClip(Moves.Length * ShotSeconds).Drive(time =>
        {
            // The cap matters at the very end: at 16 seconds the division gives 4, which is held
            // to shot 3, and the blend below becomes 4 - 3 = 1, the end of the last move. At 7
            // seconds it is shot 1, three quarters through.
            var shot = Math.Min((int)(time / ShotSeconds), Moves.Length - 1);
            camera.ShowSky(shot);
            camera.Take(Shot.Lerp(Moves[shot].From, Moves[shot].To, time / ShotSeconds - shot));
        });
        // The route and the wall controller must hold the same two material objects, so that
        // whatever the controller sets on them shows on the road.
        var (solid, glass) = (Road.Solid(), Road.Glass());
        var route = FilmProps.Route(solid, glass).With(FilmProps.Streaks());
        var (core, strays, courier) = (Core(clip), Strays(clip), Courier(clip));
        // The core has seconds 0 to 4 and the strays 4 to 8. The route from 4 and the courier from
        // 8 have no end time.
        clip.Show(core, 0, ShotSeconds).Show(route, ShotSeconds).Show(strays, ShotSeconds, 2 * ShotSeconds).Show(courier, 2 * ShotSeconds);

        var set = new SceneObject("Ride").With(core.Hidden(), route.Hidden(), strays.Hidden(), courier.Hidden());
        return (clip, set, new OpeningWallController { LevelMats = [solid, glass], ScrollSpeed = FilmProps.RoadSpeed });
    }

    /// <summary>A great cube of memory that crumbles from one corner.</summary>
    private static SceneObject Core(AnimationClip clip)
    {
        var scatter = new Random(3);
        var core = new SceneObject("Core");
        for (var i = 0; i < CoreSide * CoreSide * CoreSide; i++)
        {
            // Reads i as three digits in base 5 and centres the cube on the origin. For i = 37 the
            // digits are 2, 2, 1, which gives (0, 0, -1).
            var home = new Vector3(i % CoreSide, i / CoreSide % CoreSide, i / CoreSide / CoreSide) - new Vector3((CoreSide - 1) / 2f);
            var drift = home * 0.55f + new Vector3(2.4f, 0.2f, -0.6f) + Jitter(scatter) * 1.2f;
            var spin = Jitter(scatter) * 160;
            // The crumbling starts at the corner (2, 2, -2), whose sum is 4.2, so its time is
            // -0.97 plus up to a second: it is already breaking up as the film opens. The opposite
            // corner gets at least 6.17 and holds still for the whole four-second shot.
            var leavesAt = 2.6f - 0.85f * (home.X + 0.6f * home.Y - 0.5f * home.Z) + scatter.NextSingle();
            var block = new SceneObject("Block").With(new Model(Meshes.Cube, FilmProps.Memory), out var model);
            core.With(block);
            clip.Drive(time =>
            {
                // Movement begins 0.8 seconds before leavesAt, and the clamp keeps a block at home
                // until then. Squaring away starts it from rest: after 2 seconds it has gone 1.2
                // times its drift and shrunk to 1 / 1.7, about 0.59.
                var away = MathF.Max(0, time - leavesAt + 0.8f);
                block.Transform.LocalPosition = home * 1.1f + drift * away * away * 0.3f;
                block.Transform.LocalEuler = spin * away * away * 0.15f;
                block.Transform.LocalScale = new Vector3(1 / (1 + 0.35f * away));
                model.Tint = Color.Lerp(Color.White, Palette.Steel, Scalar.Clamp01(away / 6));
            });
        }

        clip.Euler(core, (0, new(-20, 24, 0)), (ShotSeconds, new(-14, 40, 6)));
        return core;
    }

    /// <summary>Lost blocks, adrift all along the route.</summary>
    private static SceneObject Strays(AnimationClip clip)
    {
        var scatter = new Random(8);
        // Select is lazy, so blocks are made and their tracks added only as the sequence is
        // walked. Walk it once: a second pass would draw new numbers and add more tracks.
        return new SceneObject("Strays").With(Enumerable.Range(0, 46).Select(i =>
        {
            var start = Jitter(scatter) * new Vector3(8, 5, 1) + new Vector3(0, 6.2f, 2.6f * i);
            var spin = Jitter(scatter) * 60;
            var block = Block(0.7f + scatter.NextSingle() * 0.8f);
            clip.Position(block, (ShotSeconds, start), (2 * ShotSeconds, start - new Vector3(0, 0, 30)))
                .Euler(block, (ShotSeconds, spin), (2 * ShotSeconds, spin * 4));
            return block;
        }));
    }

    /// <summary>The bike, which in the last shot weaves through a line of blocks and takes one on every beat.</summary>
    private static SceneObject Courier(AnimationClip clip)
    {
        const float Chase = 3 * ShotSeconds;
        var bike = BikeModel.Showpiece();
        var sparks = new ParticleEmitter
        {
            Burst = 60,
            Shape = EmitterShape.Sphere(0.3f),
            Speed = new(4, 11),
            Wind = BikeLights.Slipstream / 4,
            Lifetime = new(0.25f, 0.5f),
            Size = new(0.06f, 0.14f),
            Stretch = 0.03f,
            Color = Palette.Memory,
            OtherColor = Color.White,
        };
        var catchPoint = new Vector3(0, 1.3f, 1.8f);
        bike.Root.With(new SceneObject("Catch") { Position = catchPoint }.With(sparks));
        clip.Drive(time =>
        {
            // The lean follows the sideways speed, taken as the step over the next 0.1 seconds, so
            // it is greatest near the middle of the road and small at the turns.
            var lean = (Weave(time + 0.1f) - Weave(time)) * 42;
            bike.Root.Transform.LocalPosition = new Vector3(Weave(time), 0, 0);
            // The sit changes in one step at Chase, which is also the cut to the fourth shot, so
            // no movement between the two poses is needed.
            bike.Strike(new BikePose(Lean: lean, Turn: lean / 4, Sit: time < Chase ? 28 : 20, Hang: lean / 3));
        });

        return new SceneObject("Courier").With(bike.Root).With(Enumerable.Range(1, 14).Select(beat =>
        {
            // Beats 1 to 7 are caught from 12.5 to 15.5 seconds. Beats 9 to 14 fall after the
            // clip's 16 seconds, so those blocks only keep the line ahead filled.
            var caught = Chase + beat * Beat;
            // Uses the same Weave as the bike, so block and catch point meet. The beats run right,
            // middle, left, middle if positive x is right.
            var place = catchPoint + new Vector3(Weave(caught), 0, 0);
            var block = Block(0.95f).Hidden();
            // Each block starts as far ahead as the slipstream carries it by its beat, so the line
            // closes in at one speed. It vanishes at the moment the sparks play.
            clip.Show(block, Chase, caught)
                .Position(block, (Chase, place - BikeLights.Slipstream * (caught - Chase)), (caught, place))
                .Euler(block, (Chase, new(30, beat * 40, 20)), (caught, new(120, beat * 90, 20)))
                .Event(caught, sparks.Play);
            return block;
        }));

        // The sine starts from zero at Chase, so the bike leaves the straight line without a jump.
        // A full swing takes one bar, or four beats.
        static float Weave(float time) => time < Chase ? 0 : Tube.HalfWidth / 4.5f * MathF.Sin((time - Chase) * MathF.Tau / Bar);
    }

    private static SceneObject Block(float size) =>
        new SceneObject("Block") { Scale = new(size) }.With(new Model(Meshes.Cube, FilmProps.Memory));

    /// <summary>From -1 to 1 on each axis. The film has seeds of its own, so that it is the same every time.</summary>
    private static Vector3 Jitter(Random scatter) =>
        new Vector3(scatter.NextSingle(), scatter.NextSingle(), scatter.NextSingle()) * 2 - Vector3.One;
}
