/*
 * Passes engine callbacks to a delegate as short strings that tests filter and compare, so
 * changing a string breaks them. The delegate runs inside the callback, so it can also move an
 * object or throw to play a failing component; without one, the probe does nothing.
 */
using Korvessa.Engine.Physics;
using Korvessa.Engine.Scenes;

namespace Korvessa.Tests.Engine;

/// <summary>Reports every call that the engine makes on it, by name.</summary>
internal sealed class Probe(Action<string>? report = null) : Component
{
    protected override void OnCreate() => report?.Invoke("create");

    protected override void OnActivate() => report?.Invoke("activate");

    protected override void OnStart() => report?.Invoke("start");

    protected override void OnStep() => report?.Invoke("step");

    protected override void OnContactBegin(Trigger other) => report?.Invoke("contact begin");

    protected override void OnContactEnd(Trigger other) => report?.Invoke("contact end");

    protected override void OnFrame() => report?.Invoke("frame");

    protected override void OnAfterFrame() => report?.Invoke("after");

    protected override void OnQuit() => report?.Invoke("quit");

    protected override void OnDeactivate() => report?.Invoke("deactivate");

    protected override void OnDestroy() => report?.Invoke("destroy");
}
