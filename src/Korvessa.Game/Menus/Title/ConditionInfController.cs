/*
 * Moves a beam past a display point and swaps the bike's pieces and the word at the moment it gets
 * there. Init_ConditionInfController must run first, since it records the beam's full scale and
 * hides what the sweep will reveal. Play_ConditionInfo then builds one sequence, DispSeq, which
 * calls OnDispPointPass midway and OnDispComplete at the end. For Running, a second sequence
 * carries the bike off by itself.
 */
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Tweens;
using Korvessa.Game.Foundation;

namespace Korvessa.Game.Menus.Title;

/// <summary>A beam sweeps over the title's bike and leaves it ready, charging, or riding off, with the word to match.</summary>
public sealed class ConditionInfController : Component
{
    public const int Ready = 0;
    public const int Charging = 1;
    public const int Running = 2;

    private const string SE_RUNNING = "BikeRun";

    /// <summary>The engine is heard this many seconds before the bike leaves.</summary>
    private const float EngineLead = 0.1f;
    private const float BeamStartHeight = 0.1f;

    private Vector3 BeamOriScale;
    private TweenSequence? DispSeq;

    /// <summary>The beam has reached the display point, and the word shows.</summary>
    public delegate void CallBack();

    // Markers, of which only the local position is read.
    public required SceneObject StartPosObj { get; init; }
    public required SceneObject EndPosObj { get; init; }
    public required SceneObject DispPosObj { get; init; }
    public required SceneObject BeltStartPosObj { get; init; }
    public required SceneObject BeltEndPosObj { get; init; }
    public required SceneObject RunEndPosObj { get; init; }

    public required SceneObject BeamObj { get; init; }
    public required SceneObject ReadyWordObj { get; init; }
    public required SceneObject RunningWordObj { get; init; }
    public required SceneObject ChargingWordObj { get; init; }

    // The window and the bike that the logo animation left, until the first sweep.
    public required SceneObject WindowMaskObj { get; init; }
    public required SceneObject BikeObj { get; init; }

    public required SceneObject Bike2Obj { get; init; }
    public required SceneObject Bike2LightObj { get; init; }
    public required SceneObject BikeHoloObj { get; init; }
    public required SceneObject BikeHoloLightObj { get; init; }
    public required SceneObject BikeBeltObj { get; init; }
    public required Model BikeMatChangeObj { get; init; }
    public required Material BikeRunMaterial { get; init; }

    public required float MoveTime { get; init; }
    public required float BeltTime { get; init; }
    public required float RunTime { get; init; }

    public void Init_ConditionInfController()
    {
        // Read before any sweep, because Play_ConditionInfo shrinks the beam and later grows it
        // back to this scale.
        BeamOriScale = BeamObj.Transform.LocalScale;
        BikeBeltObj.Transform.LocalPosition = PlaceOf(BeltStartPosObj);
        SceneObjects.SetActive([BeamObj, ReadyWordObj, ChargingWordObj, RunningWordObj], false);
        SceneObjects.SetActive([Bike2Obj, Bike2LightObj, BikeHoloObj, BikeHoloLightObj], false);
    }

    /// <summary>Starts a sweep in place of any under way, and calls back when the word shows.</summary>
    public void Play_ConditionInfo(int argDispWord, CallBack argCall)
    {
        var beam = BeamObj.Transform;
        (beam.LocalPosition, beam.LocalScale) = (PlaceOf(StartPosObj), BeamOriScale with { Y = BeamOriScale.Y * BeamStartHeight });
        BeamObj.SetActive(true);
        // Runs beside the sequence, not in it. With a MoveTime of 1 second the beam grows from a
        // tenth of its height to full by 0.5, the word shows at 1, and the beam reaches its end at
        // 1.5.
        beam.TweenScale(BeamOriScale, MoveTime / 2);

        // A sweep stopped before the display point never makes its swap or its callback, so a
        // caller should not count on one for every call.
        DispSeq?.Kill();
        DispSeq = new TweenSequence(Owner)
            .Append(beam.TweenLocalPosition(PlaceOf(DispPosObj), MoveTime))
            .AppendCall(() => OnDispPointPass(argDispWord, argCall))
            .Append(beam.TweenLocalPosition(PlaceOf(EndPosObj), MoveTime / 2))
            .AppendCall(OnDispComplete);
    }

    /// <summary>
    /// Markers are read and pieces placed in local coordinates, so a marker fits its piece only if
    /// their parents share the same space.
    /// </summary>
    private static Vector3 PlaceOf(SceneObject marker) => marker.Transform.LocalPosition;

    private void OnDispPointPass(int word, CallBack call)
    {
        // All three words go off first, so each case turns on only its own. The logo's bike and
        // window go too, and nothing here shows them again.
        SceneObjects.SetActive([ReadyWordObj, ChargingWordObj, RunningWordObj, BikeObj, WindowMaskObj], false);
        switch (word)
        {
            case Ready:
                SceneObjects.SetActive([ReadyWordObj, Bike2Obj, Bike2LightObj], true);
                SceneObjects.SetActive([BikeHoloObj, BikeHoloLightObj], false);
                break;
            case Charging:
                SceneObjects.SetActive([ChargingWordObj, BikeHoloObj, BikeHoloLightObj], true);
                break;
            case Running:
                SceneObjects.SetActive([RunningWordObj, Bike2Obj], true);
                SceneObjects.SetActive([Bike2LightObj, BikeHoloObj, BikeHoloLightObj], false);
                RideOff();
                break;
        }

        // Runs after the swap, so the caller finds the new word showing and, for Running, the ride
        // already started.
        call();
    }

    private void RideOff()
    {
        BikeMatChangeObj.Material = BikeRunMaterial;
        // The belt finishes before the bike starts, and the sound is timed to that change: with a
        // BeltTime of 0.5 it is put off by 0.4 seconds and the bike leaves at 0.5. BeltTime should
        // therefore not be less than EngineLead. This sequence is not kept in DispSeq, so a new
        // sweep does not stop it.
        new TweenSequence(Owner)
            .Append(BikeBeltObj.Transform.TweenLocalPosition(PlaceOf(BeltEndPosObj), BeltTime))
            .Append(Bike2Obj.Transform.TweenLocalPosition(PlaceOf(RunEndPosObj), RunTime));
        BGMSEPlayer.Instance.PlaySE(SE_RUNNING, BeltTime - EngineLead);
    }

    private void OnDispComplete()
    {
        BeamObj.SetActive(false);
        BeamObj.Transform.LocalPosition = PlaceOf(StartPosObj);
    }
}
