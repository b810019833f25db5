namespace Moxtel.Engine;

/// <summary>All that the engine knows of the machine. The desktop has one, and so do the windowless tests.</summary>
public interface IPlatform
{
    TimeProvider Time { get; }

    /// <summary>Seeds <see cref="Rng"/>.</summary>
    int Seed { get; }

    /// <summary>What <see cref="Rng"/> draws from, made once for each application.</summary>
    Random MakeRandom() => new(Seed);

    ILogSink Log { get; }

    /// <summary>The data folder.</summary>
    IFileSystem Files { get; }

    IContentSource Content { get; }

    IDevice Device { get; }

    IAudioOutput Audio { get; }

    /// <summary>Runs work that neither throws nor touches the engine, off the main thread where there is another.</summary>
    void RunInBackground(Action work);

    /// <summary>
    /// Like <see cref="RunInBackground"/>, for work that only spares the main thread time later. A platform on which
    /// nothing would wait for it, such as one that draws nothing, may leave it undone.
    /// </summary>
    void RunAhead(Action work);
}
