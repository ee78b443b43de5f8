using Korvessa.Engine.Animation;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Tweens;

namespace Korvessa.Game.Obstacles;

/// <summary>
/// What every obstacle root does, whatever its kind: it is set up once, and then appears, passes and returns to its pool any number
/// of times. The end of a run freezes it, and a continue puts it away.
/// </summary>
/// <remarks>
/// An idle root is inactive and none of its tweens is alive, so routines, animators and particles start afresh with each appearance.
/// A kind has only to put back what its own code has moved, shown or hidden.
/// </remarks>
public abstract class ObstractKindController : Component
{
    private ClipPlayer[] animators = [];
    private Component[] parts = [];
    private ObstacleCommonInfomation[] records = [];
    private rootMoveCallBack? rootCall;

    public delegate void rootMoveCallBack(int rootID);

    public virtual ObstractRootKind myKind => ObstractRootKind.Special;

    public virtual ObstractRootSpecified mySpecified => ObstractRootSpecified.General;

    /// <summary>The root ID, fixed for the run.</summary>
    public int myID { get; private set; }

    /// <summary>The present appearance or, while the root is idle, its last.</summary>
    public Appearance Appearance { get; private set; }

    public ObstractRootMover myRootMover => field ??= Owner.Get<ObstractRootMover>();

    protected ObstractManager ObstMangaer => field ??= ObstractManager.Instance;

    /// <summary>The root stays where it stops, instead of going back to the spawn point.</summary>
    protected virtual bool IsNoBack => false;

    /// <summary>Whether the end of a run stops the root's routines and animators before <see cref="OnFreeze"/>.</summary>
    protected virtual bool IsFrozenAtTheEnd => true;

    /// <summary>Whether the stage has a setting for the id that a cue names. Kinds without settings take any id.</summary>
    public virtual bool HasEvent(string eventID) => true;

    internal void SetUp(int argID, rootMoveCallBack argCall)
    {
        myID = argID;
        rootCall = argCall;
        OnSetUp();
        parts = [.. Owner.FindBelow<Component>()];
        animators = [.. parts.OfType<ClipPlayer>()];
        records = [.. parts.OfType<ObstacleCommonInfomation>()];
        PutAway();
    }

    internal void Appear(Appearance appearance)
    {
        Appearance = appearance;
        Owner.SetActive(true);
        OnAppear();
    }

    /// <summary>
    /// The run has ended. Routines and animators stop, unless the kind keeps them; tweens run out unless the kind kills them.
    /// </summary>
    internal void Freeze()
    {
        if (IsFrozenAtTheEnd)
        {
            foreach (var part in parts)
            {
                part.StopRoutines();
            }

            SetAnimatorSpeed(0);
        }

        OnFreeze();
    }

    internal void PutAway()
    {
        Owner.KillTweens();
        OnReset();
        SetAnimatorSpeed(1);
        myRootMover.BackToPosition();
        Owner.SetActive(false);
    }

    /// <summary>Once a run, while the root is active: reads the stage's settings and makes whatever the template lacks.</summary>
    protected virtual void OnSetUp()
    {
    }

    /// <summary>Lays the pieces out for <see cref="Appearance"/>, starts their motions, and calls <see cref="Launch"/>.</summary>
    protected abstract void OnAppear();

    /// <inheritdoc cref="Freeze"/>
    protected virtual void OnFreeze()
    {
    }

    /// <summary>
    /// Puts the pieces back as new: after the set-up, after each pass and at a continue, whether or not the root was on its way.
    /// </summary>
    protected virtual void OnReset()
    {
    }

    /// <summary>Gives a piece the ids of this appearance. The launch does it for every record that the root had at its set-up.</summary>
    protected virtual void Identify(ObstacleCommonInfomation record)
    {
        IdentifyByMoveID(record);
        (record.obstacleID, record.obstacleSubID) = (myID, Appearance.MoveID);
    }

    /// <summary>For the kinds whose pieces keep their own numbers as sub-ids.</summary>
    protected void IdentifyByMoveID(ObstacleCommonInfomation record) =>
        record.Upd_CommonInf_ObstacleID(Appearance.MoveID, myRootMover.Mover_LayOutLevel);

    /// <summary>Sets the root moving.</summary>
    /// <param name="layOutLevel">What a pass is worth; 0 is not scored.</param>
    /// <param name="actionZ">The action point, at which <paramref name="acCall"/> is called.</param>
    protected void Launch(Vector3 start, int layOutLevel, float actionZ = 0, ObstractRootMover.MoverCallBack? acCall = null)
    {
        Transform.LocalPosition = start;
        myRootMover.Init_ObstractRootMover(Appearance.SpeedLv, actionZ, RootMoverComplete, acCall);
        myRootMover.Mover_LayOutLevel = layOutLevel;
        myRootMover.SetObjectMoveOn(true, IsNoBack);
        foreach (var record in records)
        {
            Identify(record);
        }
    }

    /// <summary>The start from which the root reaches the display point on time.</summary>
    /// <param name="extra">A further distance, such as half the root's own depth.</param>
    protected Vector3 BeforeDisplayPoint(float extra = 0) => ObstMangaer.TextDispPoint + Vector3.UnitZ * (Appearance.Approach + extra);

    /// <summary>Seconds to wait so that a motion of some length ends at the display point; a moment when there is no time for it.</summary>
    protected float WaitBefore(float motionSeconds) =>
        Appearance.BeatMotoinTime > motionSeconds ? Appearance.BeatMotoinTime - motionSeconds : 0.1f;

    /// <summary>Ends the appearance and hands the root back to its pool.</summary>
    protected void RootMoverComplete()
    {
        PutAway();
        rootCall?.Invoke(myID);
    }

    private void SetAnimatorSpeed(float speed)
    {
        foreach (var animator in animators)
        {
            animator.Speed = speed;
        }
    }
}
