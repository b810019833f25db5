/*
 * Passes on what the host was given: clock, seed, content and background runner from the options,
 * and files, log and audio from the constructor.
 */
namespace Moxtel.Bastivo.Desktop;

/// <summary>The real machine: its clock, its disk and its threads.</summary>
internal sealed class DesktopPlatform(HostOptions options, IFileSystem files, ILogSink log, IAudioOutput audio) : IPlatform
{
    public TimeProvider Time => options.Time;

    public int Seed => options.Seed;

    public ILogSink Log => log;

    public IFileSystem Files => files;

    public IContentSource Content => options.Content;

    public IDevice Device { get; } = new DesktopDevice();

    public IAudioOutput Audio => audio;

    public void RunInBackground(Action work) => options.RunInBackground(work);

    /// <summary>
    /// Uses the same runner as RunInBackground, so a runner that works at once finishes this before
    /// the call returns.
    /// </summary>
    public void RunAhead(Action work) => options.RunInBackground(work);
}
