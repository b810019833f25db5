/*
 * Gives the scene and timing tests components to watch: one that records each hook as it is called
 * and can run a test's own code in it, and one that does nothing.
 */
namespace Moxtel.Engine.Tests;

/// <summary>Writes down its hooks as "name.hook", and does in each what the test asks.</summary>
internal sealed class Probe(string name, List<string> calls, Action<Probe, string>? onHook = null) : Component
{
    /// <summary>
    /// Returns the component, not the object. Nothing is spawned yet; the object is reached through
    /// the probe.
    /// </summary>
    public static Probe OnNewObject(string name, List<string> calls, Action<Probe, string>? onHook = null) =>
        new SceneObject(name).Add(new Probe(name, calls, onHook));

    protected override void OnAuthored() => Note("authored");
    protected override void OnCreated() => Note("created");
    protected override void OnEnabled() => Note("enabled");
    protected override void OnStarted() => Note("started");
    protected override void OnFixedStep() => Note("fixed");
    protected override void OnFrame() => Note("frame");
    protected override void OnLateFrame() => Note("late");
    protected override void OnDisabled() => Note("disabled");
    protected override void OnDestroyed() => Note("destroyed");

    private void Note(string hook)
    {
        calls.Add($"{name}.{hook}");
        // Comes after the entry is written, so a callback that throws still leaves its hook in the
        // list.
        onHook?.Invoke(this, hook);
    }
}

/// <summary>
/// Serves where a test needs just an owner or something to find.
/// </summary>
internal sealed class Idle : Component;
