namespace Moxtel.Harness;

/// <summary>
/// A machine that does only what a test tells it to. It outlives an application, so a restart finds what was left.
/// </summary>
public sealed class WindowlessPlatform : IPlatform
{
    public int Seed { get; set; } = 1;

    /// <summary>Draws in place of a generator of <see cref="Seed"/>, as a test of the extremes needs.</summary>
    public Random? Random { get; set; }

    public ManualTime Time { get; } = new();
    public RecordingLog Log { get; } = new();
    public MemoryFileSystem Files { get; init; } = new();
    public RecordingDevice Device { get; } = new();
    public RecordingAudio Audio { get; } = new();

    /// <summary>Empty, unless it is given <see cref="MemoryContent.OverShipped"/>.</summary>
    public MemoryContent Content { get; init; } = new();

    /// <summary>A real folder, used in place of <see cref="Files"/>.</summary>
    public IFileSystem? Disk { get; set; }

    /// <summary>Does the work at once, so that runs repeat exactly; the result still arrives only in the next frame.</summary>
    public Action<Action> BackgroundRunner { get; set; } = work => work();

    /// <summary>None: nothing is drawn, so nothing would wait for work that only saves time later.</summary>
    public Action<Action>? AheadRunner { get; set; }

    TimeProvider IPlatform.Time => Time;
    ILogSink IPlatform.Log => Log;
    IFileSystem IPlatform.Files => Disk ?? Files;
    IContentSource IPlatform.Content => Content;
    IDevice IPlatform.Device => Device;
    IAudioOutput IPlatform.Audio => Audio;

    Random IPlatform.MakeRandom() => Random ?? new Random(Seed);

    public void RunInBackground(Action work) => BackgroundRunner(work);

    public void RunAhead(Action work) => AheadRunner?.Invoke(work);
}
