using Korvessa.Engine.Animation;
using Korvessa.Engine.Input;
using Korvessa.Engine.Physics;
using Korvessa.Engine.Resources;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Timing;
using Korvessa.Engine.Tweens;

namespace Korvessa.Engine.Hosting;

/// <summary>
/// One running game: its scenes, its clock and its services. A host belongs to the thread that made it and holds
/// all that can change, so hosts on different threads, or one after another, share nothing.
/// </summary>
public sealed class GameHost : IDisposable
{
    [ThreadStatic]
    private static GameHost? current;

    private readonly ServiceTable services = new();

    public GameHost(HostOptions options)
    {
        if (current is not null)
        {
            throw new InvalidOperationException("This thread already runs a host.");
        }

        current = this;
        Options = options;
        Random = new Random(options.Seed);
    }

    /// <summary>Raised for every message given to <see cref="Log"/>.</summary>
    public event Action<LogEntry>? Logged;

    public static GameHost Current => current ?? throw new InvalidOperationException("No host runs on this thread.");

    public HostOptions Options { get; }
    public FrameClock Clock { get; } = new();
    public SceneWorld Scenes { get; } = new();
    public ContactWorld Contacts { get; } = new();
    public ResourceCatalog Resources { get; } = new();
    public PointerInput Pointer { get; } = new();
    public Screen Screen { get; } = new();

    /// <summary>The game has asked to end; whoever runs the frames should stop and dispose of the host.</summary>
    public bool IsQuitRequested { get; private set; }

    /// <summary>The local date and time of day.</summary>
    public DateTime LocalNow => Options.Calendar.GetLocalNow().DateTime;

    internal Random Random { get; }
    internal RoutineRunner Routines { get; } = new();
    internal TweenRunner Tweens { get; } = new();
    internal AnimationRunner Animations { get; } = new();

    /// <summary>This host's one object of a type, made at first use. It joins the frame if it is an <see cref="IFrameSystem"/>.</summary>
    public T Service<T>()
        where T : class, new() => services.Find<T>() ?? services.Add(new T());

    /// <summary>Supplies a service that cannot make itself. The host disposes of it.</summary>
    public T Provide<T>(T service)
        where T : class => services.Add(service);

    public T? Find<T>()
        where T : class => services.Find<T>();

    public void Quit() => IsQuitRequested = true;

    /// <summary>Advances the game by one frame of 1/60 s.</summary>
    /// <param name="draw">Draws the finished frame; null when this frame is not shown.</param>
    public void RunFrame(Action? draw = null)
    {
        Clock.BeginFrame();
        CallSystems(static system => system.BeginFrame());
        Scenes.AdvanceLoads();
        Scenes.Calls.StartNew();

        Pointer.BeginFrame();
        CallSystems(static system => system.HandlePointer());

        while (Clock.TryBeginStep())
        {
            CallSystems(static system => system.BeforeStep());
            Scenes.Calls.Step();
            Contacts.Step();
        }

        Scenes.Calls.Frame();
        Routines.Advance();
        Tweens.Advance(Clock);
        Animations.Advance(Clock);
        CallSystems(static system => system.Animate());
        Scenes.Calls.AfterFrame();

        Scenes.RemoveDestroyed();
        CallSystems(static system => system.EndFrame());
        draw?.Invoke();
        Routines.AdvanceEndOfFrame();
    }

    /// <summary>Tells every component that the game ends, destroys them all and releases the services.</summary>
    public void Dispose()
    {
        if (current != this)
        {
            return;
        }

        try
        {
            Scenes.Shutdown();
            services.DisposeAll();
        }
        finally
        {
            current = null;
        }
    }

    internal void Publish(LogEntry entry) => Logged?.Invoke(entry);

    private void CallSystems(Action<IFrameSystem> call)
    {
        // By index: a system may be made, and so added, by the one being called.
        for (var i = 0; i < services.Systems.Count; i++)
        {
            Log.Guard(call, services.Systems[i]);
        }
    }
}
