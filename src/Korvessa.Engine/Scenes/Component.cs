using Korvessa.Engine.Hosting;
using Korvessa.Engine.Physics;
using Korvessa.Engine.Timing;

namespace Korvessa.Engine.Scenes;

/// <summary>
/// Behaviour or data attached to a scene object. The life-cycle calls are listed in the order in which they come.
/// An exception in one of them is logged and does not stop the frame.
/// </summary>
public abstract class Component
{
    private SceneObject? owner;
    private List<Routine>? routines;
    private bool isCreated;

    public SceneObject Owner => owner ?? throw new InvalidOperationException($"This {GetType().Name} is on no object yet.");

    public Transform Transform => Owner.Transform;

    /// <summary>The component's own switch. Turning it off ends the calls, but not the routines.</summary>
    public bool IsEnabled
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>Between <see cref="OnActivate"/> and <see cref="OnDeactivate"/>.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed => Owner.IsDestroyed;

    internal bool IsStarted { get; private set; }

    /// <summary>The call lists that hold this component.</summary>
    internal CallKinds Listed { get; set; }

    /// <summary>Runs the steps up to their first wait. On an inactive object nothing runs.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var host = GameHost.Current;
        var routine = new Routine(steps, host.Clock);
        if (!Owner.IsLive)
        {
            Log.Warning($"A routine cannot start on {Owner}, which is inactive.");
            routine.Stop();
            return routine;
        }

        routines ??= [];
        routines.RemoveAll(static old => !old.IsRunning);
        routines.Add(routine);
        host.Routines.Start(routine);
        return routine;
    }

    public void StopRoutines()
    {
        routines?.ForEach(static routine => routine.Stop());
        routines?.Clear();
    }

    internal void AttachTo(SceneObject sceneObject) =>
        owner = owner is null ? sceneObject : throw new InvalidOperationException($"This {GetType().Name} is already on {owner}.");

    internal void Create()
    {
        if (!isCreated)
        {
            isCreated = true;
            Log.Guard(static self => self.OnCreate(), this);
        }
    }

    internal void RefreshActivity()
    {
        if (!isCreated)
        {
            return;
        }

        if (!Owner.IsLive)
        {
            StopRoutines();
        }

        if (IsActive == (IsEnabled && Owner.IsLive))
        {
            return;
        }

        IsActive = !IsActive;
        if (IsActive)
        {
            GameHost.Current.Scenes.Calls.Enlist(this);
            Log.Guard(static self => self.OnActivate(), this);
        }
        else
        {
            Log.Guard(static self => self.OnDeactivate(), this);
        }
    }

    internal void Call(CallKinds kind)
    {
        try
        {
            switch (kind)
            {
                case CallKinds.Start when !IsStarted:
                    IsStarted = true;
                    OnStart();
                    break;
                case CallKinds.Step:
                    OnStep();
                    break;
                case CallKinds.Frame:
                    OnFrame();
                    break;
                case CallKinds.AfterFrame:
                    OnAfterFrame();
                    break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    internal void CallContact(ContactPhase phase, Trigger other)
    {
        try
        {
            switch (phase)
            {
                case ContactPhase.Begin:
                    OnContactBegin(other);
                    break;
                case ContactPhase.Stay:
                    OnContactStay(other);
                    break;
                case ContactPhase.End:
                    OnContactEnd(other);
                    break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    internal void CallQuit() => Log.Guard(static self => self.OnQuit(), this);

    internal void Finish()
    {
        if (isCreated)
        {
            isCreated = false;
            Log.Guard(static self => self.OnDestroy(), this);
        }
    }

    /// <summary>Once, when the object first becomes active. All objects of its scene exist by then.</summary>
    protected virtual void OnCreate()
    {
    }

    /// <summary>Each time the component becomes active.</summary>
    protected virtual void OnActivate()
    {
    }

    /// <summary>Once, before the component's first step or frame.</summary>
    protected virtual void OnStart()
    {
    }

    /// <summary>Each physics step.</summary>
    protected virtual void OnStep()
    {
    }

    /// <summary>A trigger on this object has begun to overlap another.</summary>
    protected virtual void OnContactBegin(Trigger other)
    {
    }

    /// <summary>Each later physics step in which they still overlap.</summary>
    protected virtual void OnContactStay(Trigger other)
    {
    }

    /// <summary>They have moved apart. A contact that ends because one of them is deactivated is not reported.</summary>
    protected virtual void OnContactEnd(Trigger other)
    {
    }

    protected virtual void OnFrame()
    {
    }

    /// <summary>Each frame, after all frame calls, routines, tweens and animators.</summary>
    protected virtual void OnAfterFrame()
    {
    }

    /// <summary>The game is ending.</summary>
    protected virtual void OnQuit()
    {
    }

    protected virtual void OnDeactivate()
    {
    }

    /// <summary>At the end of the frame in which the object was destroyed, if it was ever created.</summary>
    protected virtual void OnDestroy()
    {
    }
}
