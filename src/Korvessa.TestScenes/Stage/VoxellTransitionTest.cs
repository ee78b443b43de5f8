/*
 * Plays a tube's building and removal as one timed routine. OnStart remembers the scene's sky and
 * starts Play, which goes through tiles, Ready text, particle waves, walls and beam, holds for
 * HoldTime, then runs TakeTubeDown. Nested routines are waited for but tweens are not, so the
 * delays decide how far the steps overlap. OnFrame works alongside: it turns the sky and watches
 * for the beam that StartBeam sends off, with isBeamStart as the link between them. OnQuit puts
 * the first sky back, wherever the routine has got to.
 */
using Korvessa.Engine.Animation;
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Maths;
using Korvessa.Engine.Particles;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Timing;
using Korvessa.Engine.Tweens;
using Korvessa.Engine.Ui;
using Korvessa.Game.Run.Player;
using Korvessa.Game.Stage;

namespace Korvessa.TestScenes.Stage;

/// <summary>
/// A stage's opening and closing that play by themselves, with no run, song or tables, and at a pace of their own.
/// The settings mean what those of <see cref="VoxcellTransitionController"/> do.
/// </summary>
public sealed class VoxellTransitionTest : Component
{
    // All times are in scaled seconds.
    public const float HoldTime = 600;

    private const float BeforeStart = 2;
    private const float TileInterval = 0.06f;
    private const float BeforeReady = 0.5f;
    private const float ReadyTime = 1;
    private const float ReadyFadeTime = 1;
    private const float WaveInterval = 0.2f;
    private const float BeforeBeam = 1.5f;
    private const float BeamTime = 2.5f;
    private const float AfterBeam = 3.5f;
    private const float RiseFromY = -17;
    private const float RiseTime = 0.5f;
    private const float BeforeTubeGoes = 1;
    private const float BeforeTilesRest = 0.5f;

    private Atmosphere atmosphere = null!;
    private Sky? defaultSky;
    private bool isBeamStart;

    /// <summary>
    /// The lists are matched by index: entry 2 of the top, right and left lists together makes the
    /// third wave. The top list sets the number of waves, so a shorter side list throws and the
    /// surplus of a longer one does not play.
    /// </summary>
    public required IReadOnlyList<SceneObject> TopParticleList { get; init; }
    public required IReadOnlyList<SceneObject> RightParticleList { get; init; }
    public required IReadOnlyList<SceneObject> LeftParticleList { get; init; }
    public required IReadOnlyList<SceneObject> Rev_TopParticleList { get; init; }
    public required IReadOnlyList<SceneObject> Rev_RightParticleList { get; init; }
    public required IReadOnlyList<SceneObject> Rev_LeftParticleList { get; init; }

    public required SceneObject FloorObjParent { get; init; }
    public required IReadOnlyList<Model> FloorObjList { get; init; }
    /// <summary>
    /// No step switches this parent on, only off at the end, so slabs placed under it need it
    /// active beforehand.
    /// </summary>
    public required SceneObject FloorObjParent2 { get; init; }
    public required IReadOnlyList<SceneObject> FloorObjList2 { get; init; }
    public required SceneObject TopFloorObj { get; init; }
    public required SceneObject RightFloorObj { get; init; }
    public required SceneObject LeftFloorObj { get; init; }
    public required SceneObject BottomFloorObj { get; init; }

    public required Material FloorMatrial { get; init; }
    public required Material StartMatrial { get; init; }

    /// <summary>No step uses it: the tiles end in <see cref="StartMatrial"/>.</summary>
    public Material? EndMaterial { get; init; }

    public required SceneObject StartBeamLineObj { get; init; }
    /// <summary>
    /// The line's local position is set to, moved to and compared with the local positions of these
    /// points, so all four objects need the same parent space.
    /// </summary>
    public required SceneObject BeamStartPointObj { get; init; }
    public required SceneObject BeamEndPointObj { get; init; }
    public required SceneObject BeamDetectPointObj { get; init; }

    public required Sky AlternateSky { get; init; }
    public required Sky TransTempSky { get; init; }

    /// <summary>Whether the sky turns.</summary>
    public bool OnSkyRotFLG { get; set; }

    /// <summary>In degrees a frame.</summary>
    public float Sky_RotSpeed { get; init; } = 0.01f;

    public float Sky_Rotation { get; set; }

    public required SceneObject ReadyTextObject { get; init; }

    /// <summary>
    /// The bottom is left out because it appears earlier, in place of the start floor. TakeTubeDown
    /// appends it to switch the four off together.
    /// </summary>
    private SceneObject[] Walls => [TopFloorObj, RightFloorObj, LeftFloorObj];

    protected override void OnStart()
    {
        atmosphere = Picture.Current.Atmosphere ?? throw new InvalidOperationException("The scene has no sky to change.");
        defaultSky = atmosphere.Sky;
        atmosphere.Prepare(TransTempSky);
        atmosphere.Prepare(AlternateSky);
        ReadyTextObject.SetActive(false);
        // The beam's tween has no start of its own: it sets out from wherever the line stands,
        // which is here.
        StartBeamLineObj.Transform.LocalPosition = BeamStartPointObj.Transform.LocalPosition;
        StartRoutine(Play());
    }

    protected override void OnFrame()
    {
        if (OnSkyRotFLG)
        {
            // The remainder carries the overshoot into the next turn: 359.995 + 0.01 gives 0.005,
            // not 0. The angle is kept here and not in the sky, so a sky that is swapped in takes
            // up the turn on the next frame.
            Sky_Rotation = (Sky_Rotation + Sky_RotSpeed) % 360;
            atmosphere.Sky?.Rotation = Sky_Rotation;
        }

        // The beam travels towards lower Z, and the first frame that finds it beyond the detect
        // point turns the line on. Clearing the flag makes this happen once for a beam; an end
        // point that is not beyond the detect point would never trigger it.
        if (isBeamStart && StartBeamLineObj.Transform.LocalPosition.Z < BeamDetectPointObj.Transform.LocalPosition.Z)
        {
            RoadChangerManager.Instance.IsLineOn = true;
            isBeamStart = false;
        }
    }

    protected override void OnQuit() => atmosphere.Sky = defaultSky;

    /// <summary>One wave for each place down the tube, made of the three walls' emitters there.</summary>
    private static List<ParticleEmitter>[] Waves(params IReadOnlyList<SceneObject>[] walls) =>
        [.. walls[0].Select((_, place) => walls.Select(wall => wall[place].Get<ParticleEmitter>()).ToList())];

    private static IEnumerator<Wait> PlayInTurn(List<ParticleEmitter>[] waves)
    {
        foreach (var wave in waves)
        {
            // The wait comes before the wave, so ten waves take 2 seconds and the first starts 0.2
            // seconds after the call.
            yield return Wait.Seconds(WaveInterval);
            wave.ForEach(emitter => emitter.Play());
        }
    }

    private IEnumerator<Wait> Play()
    {
        // Gathered once and kept, because the same emitters are stopped after the beam.
        var gathering = Waves(TopParticleList, RightParticleList, LeftParticleList);
        yield return Wait.Seconds(BeforeStart);
        yield return Wait.For(LeaveStartArea());
        yield return Wait.For(PlayInTurn(gathering));

        ReadyTextObject.SetActive(false);
        atmosphere.Sky = AlternateSky;
        Walls.SetActive(true);
        yield return Wait.Seconds(BeforeBeam);

        StartBeam();
        // StartBeam returns at once, so this time runs from the beam's start: 3.5 seconds less the
        // 2.5 of its flight leaves 1 second after it arrives.
        yield return Wait.Seconds(AfterBeam);

        Array.ForEach(gathering, wave => wave.ForEach(emitter => emitter.Stop()));
        yield return Wait.Seconds(HoldTime);
        yield return Wait.For(TakeTubeDown());
    }

    private IEnumerator<Wait> LeaveStartArea()
    {
        foreach (var tile in FloorObjList)
        {
            yield return Wait.Seconds(TileInterval);
            tile.Material = FloorMatrial;
        }

        // The sky, the start floor and the tube's bottom change with no wait between them, so
        // there is no frame without a floor.
        atmosphere.Sky = TransTempSky;
        FloorObjParent.SetActive(false);
        BottomFloorObj.SetActive(true);
        yield return Wait.Seconds(BeforeReady);

        ReadyTextObject.SetActive(true);
        yield return Wait.Seconds(ReadyTime);

        var text = ReadyTextObject.Get<TextElement>();
        // Nothing waits for this fade, so the particle waves begin under it. Play switches the
        // text off after the last wave, which cuts the fade short if there are fewer than five
        // waves of 0.2 seconds.
        Owner.TweenValue(() => text.Color, color => text.Color = color, Color.Clear, ReadyFadeTime);
    }

    private void StartBeam()
    {
        var animator = StartBeamLineObj.Get<Animator>();
        isBeamStart = true;
        animator.SetBool(VoxcellTransitionController.BeamRunning, true);
        // The line is hidden on arrival and not before, as its position is what OnFrame watches.
        StartBeamLineObj.Transform.TweenLocalPosition(BeamEndPointObj.Transform.LocalPosition, BeamTime).OnComplete(() =>
        {
            animator.SetBool(VoxcellTransitionController.BeamRunning, false);
            StartBeamLineObj.SetActive(false);
        });
    }

    private IEnumerator<Wait> TakeTubeDown()
    {
        foreach (var slab in FloorObjList2)
        {
            slab.SetActive(true);
            // From makes the given height the start of the move: the slab rises from -17 to the
            // height it has now. There is no wait in the loop, so the slabs rise together.
            slab.Transform.TweenLocalPosition(Axis.Y, RiseFromY, RiseTime).From();
        }

        yield return Wait.For(PlayInTurn(Waves(Rev_TopParticleList, Rev_RightParticleList, Rev_LeftParticleList)));
        yield return Wait.Seconds(BeforeTubeGoes);

        // The start floor returns before the tube goes, still in the material it was given on the
        // way in. The slabs stay for another half second, and the tiles get StartMatrial back once
        // the slabs are gone.
        FloorObjParent.SetActive(true);
        Walls.Append(BottomFloorObj).SetActive(false);
        atmosphere.Sky = defaultSky;
        yield return Wait.Seconds(BeforeTilesRest);

        FloorObjParent2.SetActive(false);
        foreach (var tile in FloorObjList)
        {
            tile.Material = StartMatrial;
        }
    }
}
