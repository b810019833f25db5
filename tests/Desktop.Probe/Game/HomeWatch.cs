namespace Moxtel.Bastivo.Desktop.Probe;

/// <summary>
/// The shipped game as a player starts it, content, window and data folder alike. It prints <see cref="Line"/> in the
/// first frame in which its home screen would take a tap on Play, and only then.
/// </summary>
public static class HomeWatch
{
    public const string Argument = "home";

    public const string Line = "home takes a tap";

    internal static HostOptions Options() =>
        new(WatchedGame.Assets(() => [new Watcher()]), WatchedGame.FirstScene);

    private sealed class Watcher : Component
    {
        private readonly Onlooker onlooker = new();

        protected override void OnLateFrame()
        {
            if (!onlooker.Look().Targets.ContainsKey(Target.Play))
                return;

            Console.WriteLine(Line);
            Destroy();
        }
    }
}
