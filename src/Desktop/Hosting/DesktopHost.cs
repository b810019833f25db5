namespace Moxtel.Bastivo.Desktop;

/// <summary>
/// An application in a window. <see cref="Play"/> runs one until the player quits; a tool makes a host of its own and
/// calls <see cref="RunFrame"/>. Disposing of the host quits the application.
/// </summary>
public sealed class DesktopHost : IDisposable
{
    // How soon a suspended game notices a signal, which does not wake the window's event queue.
    private static readonly TimeSpan SuspendedNap = TimeSpan.FromMilliseconds(100);

    private readonly Stack<IDisposable> owned = [];
    private readonly HostOptions options;
    private readonly BrokenContentWatch log;
    private readonly DesktopAudio audio;
    private readonly WindowEvents events;
    private readonly FrameRenderer renderer;

    // Whether the window's back buffer holds a frame that has not been shown yet.
    private bool drawnUnshown;

    /// <exception cref="CannotStartException">The data folder or the display cannot be used.</exception>
    public DesktopHost(HostOptions options)
    {
        this.options = options;
        try
        {
            Own(Claim(options.DataFolder));
            Window = Own(new GameWindow(options.WindowSize, waitsForDisplay: !options.Uncapped));
            renderer = new FrameRenderer(Window.Gl, options.KeepsNothing);

            // The log file begins only now, so that a start that fails leaves the last run's log alone.
            var files = new DiskFileSystem(options.DataFolder);
            var logFile = new LogFile(files, options.Time, "bastivo");
            log = new BrokenContentWatch(options.Log ?? new ConsoleLog(options.Time, logFile, Console.Out), logFile);
            audio = Own(new DesktopAudio());
            Application = Own(new Application(new DesktopPlatform(options, files, log, audio), options.Assets));
            events = new WindowEvents(Window, Application);
            OpenFirstScene();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public Application Application { get; }

    public GameWindow Window { get; }

    /// <summary>What the last frame drawn took from the pictures kept from the frames before.</summary>
    public KeptPictures Kept => renderer.Kept;

    /// <summary>The kept pictures that could serve what the last frame drawn showed, were it to stand still.</summary>
    public KeptPictures Keepable => renderer.Keepable;

    private bool IsSuspended => Application.IsPaused || !(Application.IsFocused || Application.RunInBackground);

    public static ExitCode Play(HostOptions options)
    {
        using var signals = new QuitSignals();
        try
        {
            using var host = new DesktopHost(options);
            return host.RunUntilQuit(signals);
        }
        catch (CannotStartException problem)
        {
            Console.Error.WriteLine(problem.Message);
            return problem.ExitCode;
        }
    }

    /// <summary>
    /// Takes the window's events and runs one frame of the given length. The frame is shown as the next one begins to be
    /// drawn, or at once when it is to be read.
    /// </summary>
    /// <param name="beforeShowing">Called while the finished picture can still be read back.</param>
    public void RunFrame(float realSeconds, Action<GameWindow>? beforeShowing = null)
    {
        events.Pump();
        Application.RunFrame(realSeconds);
        Show(beforeShowing);
    }

    /// <summary>Draws what the game shows now once more, without running a frame, as <see cref="RunFrame"/> shows it.</summary>
    public void Redraw(Action<GameWindow>? beforeShowing = null)
    {
        events.Pump();
        Show(beforeShowing);
    }

    public void Dispose()
    {
        while (owned.TryPop(out var last))
            last.Dispose();
    }

    private static InstanceLock Claim(string folder) =>
        DataFolder.TryPrepare(folder, out var problem) && InstanceLock.TryTake(folder, out var taken, out problem)
            ? taken
            : throw new CannotStartException(problem);

    private T Own<T>(T resource) where T : IDisposable
    {
        owned.Push(resource);
        return resource;
    }

    private void OpenFirstScene()
    {
        try
        {
            Scenes.Open(options.FirstScene);
        }
        catch (Exception error) when (BrokenContentWatch.CauseOf(error) is not null)
        {
            Logger.Exception(error);
        }
    }

    private ExitCode RunUntilQuit(QuitSignals signals)
    {
        var pacer = new FramePacer(TimeProvider.System);
        while (!signals.Received && !events.CloseRequested && !Application.IsQuitRequested && !log.HasSeenBrokenContent)
        {
            events.Pump();
            audio.IsPaused = IsSuspended;
            if (IsSuspended)
            {
                Nap();
                pacer.Resume();
                continue;
            }

            Application.RunFrame(pacer.BeginFrame());
            Show();
            if (options.Uncapped)
                continue;

            // With time to spare the frame is not held back; only a frame that is late anyway waits for the next.
            if (!pacer.IsLate(Application.TargetFrameRate))
                ShowDrawn();
            Thread.Sleep(pacer.EndFrame(Application.TargetFrameRate));
        }

        return log.HasSeenBrokenContent ? ExitCode.Failure : ExitCode.Success;
    }

    private void Nap()
    {
        // A window without focus can still be uncovered or resized.
        if (!Application.IsPaused)
            Show(atOnce: true);
        else
            ShowDrawn();
        WindowEvents.Await(SuspendedNap);
    }

    /// <summary>
    /// Draws a frame, and shows the last one once this one has begun: see <see cref="FrameRenderer"/>. This one is shown
    /// at once if asked, or if it is to be read; otherwise it waits for the next.
    /// </summary>
    private void Show(Action<GameWindow>? beforeShowing = null, bool atOnce = false)
    {
        var viewport = Window.Viewport;
        renderer.Begin(viewport);
        ShowDrawn();
        renderer.Finish(viewport);
        drawnUnshown = true;
        if (beforeShowing is null && !atOnce)
            return;

        beforeShowing?.Invoke(Window);
        ShowDrawn();
    }

    private void ShowDrawn()
    {
        if (drawnUnshown)
            Window.Present();
        drawnUnshown = false;
    }
}
