namespace Moxtel.Core;

/// <summary>One step of a chain that a signal starts. It can ask for that signal by injection.</summary>
public interface ICommand
{
    /// <summary>The step has cancelled the rest of its chain. Read once, when its task has completed.</summary>
    bool IsCanceled { get; }

    bool ShowCancelLog { get; }

    Task Execute();
}
