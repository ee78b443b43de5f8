/*
 * Keeps a list of components for each recurring call, so that a pass visits only those that need
 * it. Enlist looks up which methods the type overrides and offers the component to the lists; each
 * pass runs the start list before its own. Deactivation takes nothing out here: the next run of a
 * list drops its inactive members.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Korvessa.Engine.Scenes;

/// <summary>Makes the recurring calls, in the order of activation and only on components that override them.</summary>
internal sealed class ComponentCalls
{
    private static readonly ConcurrentDictionary<Type, CallKinds> Overridden = new();

    private readonly CallList start = new(CallKinds.Start);
    private readonly CallList step = new(CallKinds.Step);
    private readonly CallList frame = new(CallKinds.Frame);
    private readonly CallList afterFrame = new(CallKinds.AfterFrame);

    public void Enlist(Component component)
    {
        var wanted = Overridden.GetOrAdd(component.GetType(), FindOverrides);
        if (wanted == CallKinds.None)
        {
            return;
        }

        // Offered even without an OnStart override, since the other lists skip a component until
        // its start call has set IsStarted.
        start.Offer(component, component.IsStarted ? CallKinds.None : CallKinds.Start);
        step.Offer(component, wanted);
        frame.Offer(component, wanted);
        afterFrame.Offer(component, wanted);
    }

    public void StartNew() => start.Run();

    public void Step() => StartNewThen(step);

    public void Frame() => StartNewThen(frame);

    public void AfterFrame() => StartNewThen(afterFrame);

    private static CallKinds FindOverrides(Type type)
    {
        return If("OnStart", CallKinds.Start) | If("OnStep", CallKinds.Step) | If("OnFrame", CallKinds.Frame)
            | If("OnAfterFrame", CallKinds.AfterFrame);

        // DeclaringType is the most derived class that overrides the method, so Component means no
        // override.
        CallKinds If(string method, CallKinds kind) =>
            type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType == typeof(Component)
                ? CallKinds.None
                : kind;
    }

    private void StartNewThen(CallList list)
    {
        start.Run();
        list.Run();
    }

    private sealed class CallList(CallKinds kind)
    {
        private readonly List<Component> members = [];

        public void Offer(Component component, CallKinds wanted)
        {
            // The Listed bit prevents a second entry when a component is turned off and on between
            // runs.
            if ((wanted & kind & ~component.Listed) != 0)
            {
                component.Listed |= kind;
                members.Add(component);
            }
        }

        /// <summary>Calls the active members and drops the others. The start list also drops those it has called.</summary>
        public void Run()
        {
            var kept = 0;
            // Count is read anew each time, so members added by a call are reached in this run.
            for (var i = 0; i < members.Count; i++)
            {
                var component = members[i];
                if (component.IsActive && (component.IsStarted || kind == CallKinds.Start))
                {
                    component.Call(kind);
                }

                // Asked again, as the call may have deactivated it. Kept members slide down in
                // order: if the second of three drops out, the third moves to index 1.
                if (component.IsActive && kind != CallKinds.Start)
                {
                    members[kept++] = component;
                }
                else
                {
                    component.Listed &= ~kind;
                }
            }

            members.RemoveRange(kept, members.Count - kept);
        }
    }
}
