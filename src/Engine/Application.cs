namespace Moxtel.Engine;

/// <summary>
/// One run of a game. It owns every engine system and all ambient state, so that ending it leaves nothing behind.
/// A host makes one, opens a scene, calls <see cref="RunFrame"/> for as long as it likes and disposes it to quit.
/// </summary>
public sealed class Application : IDisposable
{
    private bool isQuitting;

    public Application(IPlatform platform, AssetCatalog assets)
    {
        if (Running != null)
            throw new InvalidOperationException("Another application is still running.");

        Platform = platform;
        Assets = new AssetStore(assets, platform.Content);
        Preferences = new PreferenceStore(platform.Files);
        Input = new PointerQueue(Keys);
        Random = platform.MakeRandom();
        MainThread = MainThreadContext.Install();
        Running = this;
    }

    public event Action<bool>? PauseChanged;

    /// <summary>Every line of the log, as it is written.</summary>
    public event Action<LogLine>? Logged;
    public event Action<bool>? FocusChanged;

    /// <summary>The last moment at which every object and service is still there.</summary>
    public event Action? Quitting;

    public static Application Current => Running ?? throw new InvalidOperationException("No application is running.");

    public IPlatform Platform { get; }

    /// <summary>The frames a second that the host paces itself to.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Whether the host keeps running frames while its window has no focus.</summary>
    public bool RunInBackground { get; set; }

    public bool IsPaused { get; private set; }

    /// <summary>The game has asked to end; the host quits after the frame.</summary>
    public bool IsQuitRequested { get; private set; }
    public bool IsFocused { get; private set; } = true;

    internal static Application? Running { get; private set; }

    internal AssetStore Assets { get; }
    internal PreferenceStore Preferences { get; }
    internal Random Random { get; }
    internal MainThreadContext MainThread { get; }
    internal Dictionary<object, object?> Locals { get; } = [];
    internal FrameClock Time { get; } = new();
    internal KeyQueue Keys { get; } = new();
    internal PointerQueue Input { get; }
    internal World World { get; } = new();
    internal HookLists Hooks { get; } = new();
    internal RoutineScheduler Routines { get; } = new();
    internal RunningScopes Scopes { get; } = new();
    internal TweenRunner Tweens { get; } = new();
    internal PhysicsWorld Physics { get; } = new();
    internal CameraSystem Cameras { get; } = new();
    internal Scenery Scenery { get; } = new();
    internal LayoutQueue Layouts { get; } = new();
    internal CanvasSystem Canvases { get; } = new();
    internal WorldParticles Particles { get; } = new();
    internal LiveList<Animator> Animators { get; } = new();
    internal YoungCollections YoungCollections { get; } = new();

    /// <summary>Runs one frame. The game relies on this order.</summary>
    public void RunFrame(float realSeconds)
    {
        // Time
        Time.Advance(realSeconds);
        MainThread.RunQueued();

        // Services, then input
        Scopes.Tick();
        Input.Drain();
        Keys.Drain();

        // Simulation
        Hooks.StartPending();
        while (Time.TakeFixedStep())
        {
            Hooks.FixedStep();
            Physics.Step();
        }

        Hooks.Frame();
        Routines.ResumeDue();
        Tweens.Step();

        // Again, so that nothing made in this frame is drawn unstarted
        Hooks.StartPending();

        // Whatever follows something that has moved
        Hooks.LateFrame();
        Scopes.LateTick();
        Cameras.Update();
        Layouts.RebuildInvalid();

        // End of the frame
        Routines.ResumeEndOfFrame();
        World.DestroyDoomed();
        Particles.RemoveSpent();
        Layouts.RebuildInvalid(); // Or the gaps left by the destroyed would be drawn for a frame.
        Preferences.EndFrame(realSeconds);
        YoungCollections.EndFrame();
    }

    /// <summary>Asks the host to quit as the player would, once the present frame is over.</summary>
    public void RequestQuit() => IsQuitRequested = true;

    public void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;

        IsPaused = paused;
        Guard.Raise(PauseChanged, paused);

        // A paused game may never see another frame.
        if (paused)
            Preferences.Flush();
    }

    internal void RaiseLogged(LogLine line) => Guard.Raise(Logged, line);

    public void SetFocused(bool focused)
    {
        if (IsFocused == focused)
            return;

        IsFocused = focused;
        Guard.Raise(FocusChanged, focused);
    }

    /// <summary>Quits: pauses, announces it, then destroys every object, and with them the containers.</summary>
    public void Dispose()
    {
        if (isQuitting)
            return;

        isQuitting = true;
        SetPaused(true);
        Guard.Raise(Quitting);
        World.DestroyEverything();
        Preferences.Flush();
        MainThread.Uninstall();
        Running = null;
    }
}
