/*
 * Steps the obstacle roots along z. Init_ObstractMoverManager must run first: it builds three
 * arrays that share one index per root, and until then a step does nothing. Each step copies every
 * mover's flag and speed into the struct array, runs the job over the transforms, and only then
 * calls CalculateWhenPass, so the checks see the new positions. A failed game closes the isReady
 * gate; continuing puts the roots back and opens it again.
 */
using Korvessa.Engine.Jobs;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Timing;
using Korvessa.Game.Foundation;

namespace Korvessa.Game.Obstacles;

/// <summary>Moves every root towards the player with one job a physics step, and then lets each check where it has got to.</summary>
public sealed class ObstractMoverManager : SceneSingleton<ObstractMoverManager>
{
    private ObstractRootMover[] ObstIDMoverCtlList = [];
    private Transform[] transforms = [];
    private MoveStruct[] _moveStructs = [];
    private bool isReady;

    /// <summary>Set during the camera's slow motion. Otherwise roots keep to real time, as the song does.</summary>
    public bool isTimeScaleChg { get; set; }

    public void Init_ObstractMoverManager(IEnumerable<ObstractRootMover> roots)
    {
        ObstIDMoverCtlList = [.. roots];
        transforms = [.. ObstIDMoverCtlList.Select(mover => mover.Transform)];
        _moveStructs = new MoveStruct[transforms.Length];
        isReady = true;
    }

    public void OnFailGame_StopMover()
    {
        isReady = false;
        foreach (var mover in ObstIDMoverCtlList)
        {
            mover.SetObjectMoveOn(false);
        }
    }

    public void OnContinue_SettingPosition()
    {
        foreach (var mover in ObstIDMoverCtlList)
        {
            mover.BackToPosition();
        }

        // BackToPosition has cleared each IsMoveOn, so steps resume but no root travels until it
        // is started again.
        isReady = true;
    }

    protected override void OnStep()
    {
        if (!isReady)
        {
            return;
        }

        for (var i = 0; i < _moveStructs.Length; i++)
        {
            _moveStructs[i] = new MoveStruct(ObstIDMoverCtlList[i].IsMoveOn, ObstIDMoverCtlList[i].RootMoveSpeed);
        }

        TransformJob.Run(new MyParallelForTransformUpdate(_moveStructs, isTimeScaleChg ? Time.Delta : Time.RealDelta), transforms);
        foreach (var mover in ObstIDMoverCtlList)
        {
            // Read afresh rather than from _moveStructs, so that a mover stopped by an earlier
            // mover's callback in this loop is skipped.
            if (mover.IsMoveOn)
            {
                mover.CalculateWhenPass();
            }
        }
    }

    private readonly record struct MoveStruct(bool ActiveFLG, float ScrollSpeed);

    private readonly record struct MyParallelForTransformUpdate(MoveStruct[] Accessor, float DeltaTime) : ITransformJob
    {
        public void Execute(int index, Transform transform)
        {
            if (Accessor[index].ActiveFLG)
            {
                // At scroll speed 2 and a step of 0.02 seconds, 2 * 5 * 0.02 takes 0.2 off z.
                transform.Position -= Vector3.UnitZ * (Accessor[index].ScrollSpeed * ObstractRootMover.UnitsPerScroll * DeltaTime);
            }
        }
    }
}
