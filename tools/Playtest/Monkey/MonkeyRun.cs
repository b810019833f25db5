using Moxtel.Harness;

namespace Moxtel.Bastivo.Playtest;

/// <summary>One seed's run: the same seed plays the same run.</summary>
internal sealed class MonkeyRun
{
    private readonly int frames;
    private readonly Random random;
    private readonly GameDriver game;
    private readonly Watch watch;
    private readonly Gestures gestures;
    private readonly Dictionary<string, int> counts = [];
    private long repairAt;

    public MonkeyRun(int seed, int frames, Conditions conditions)
    {
        this.frames = frames;
        random = new Random(seed);
        var files = conditions.FromAdvancedSave ? AdvancedSave.Make() : [];
        game = GameDriver.Start(machine =>
        {
            machine.Seed = seed;
            foreach (var (name, bytes) in files)
                machine.Files[name] = bytes;
        });
        watch = new Watch(game, Faults);
        watch.Bind();
        gestures = new Gestures(game, random);
    }

    public Faults Faults { get; } = new();

    public long Frames => watch.Frames;

    public IEnumerable<string> WindowsSeen => watch.WindowsSeen;

    public long AdFrames => watch.AdFrames;

    public string Counts => $"{watch.Levels.Started} levels started, {watch.Levels.Won} won, {watch.Levels.Lost} lost; " + string.Join(", ", counts.OrderByDescending(count => count.Value).Select(count => $"{count.Value} {count.Key}"));

    /// <summary>Plays for the frames, then goes home. A throw from the game ends the run.</summary>
    public void Play()
    {
        try
        {
            while (watch.Frames < frames)
            {
                RepairIfDue();
                Act();
            }

            GoHome();
        }
        catch (Exception error)
        {
            watch.Report($"the run broke off: {error}");
        }
        finally
        {
            Quit();
        }
    }

    /// <summary>With room on the disk, so that quitting should save without an error.</summary>
    private void Quit()
    {
        repairAt = 0;
        RepairIfDue();
        try
        {
            game.Dispose();
        }
        catch (InvalidOperationException errors)
        {
            watch.Report($"quitting logged {errors.Message}");
        }
    }

    private void Act()
    {
        var roll = random.Next(1000);
        (string Name, int Weight, Action Do)[] actions =
        [
            ("taps", 400, gestures.Tap),
            ("double taps", 60, gestures.DoubleTap),
            ("holds", 50, gestures.Hold),
            ("drags", 100, gestures.Drag),
            ("wheel turns", 20, gestures.Wheel),
            ("idle spells", 200, gestures.Idle),
            ("long frames", 60, gestures.LongFrame),
            ("pauses", 40, Pause),
            ("clock jumps", 20, JumpTheClock),
            ("full disks", 8, FillTheDisk),
            ("restarts", 12, Restart),
            ("trips home", 30, GoHome),
        ];
        foreach (var (name, weight, action) in actions)
        {
            if ((roll -= weight) >= 0)
                continue;

            counts[name] = counts.GetValueOrDefault(name) + 1;
            action();
            return;
        }
    }

    /// <summary>Minimised and restored, after up to a day away.</summary>
    private void Pause()
    {
        game.Application.SetFocused(false);
        game.Application.SetPaused(true);
        game.Platform.Time.Advance(TimeSpan.FromMinutes(random.NextDouble() * random.NextDouble() * 24 * 60));
        game.Application.SetPaused(false);
        game.Application.SetFocused(true);
        game.Frame();
    }

    /// <summary>The system's clock is set, up to three days either way.</summary>
    private void JumpTheClock()
    {
        game.Platform.Time.Now += TimeSpan.FromHours((random.NextDouble() * 2 - 1) * 72);
        game.Frame();
    }

    private void FillTheDisk()
    {
        if (watch.DiskIsFull)
            return;

        game.Platform.Files.IsFull = watch.DiskIsFull = true;
        repairAt = watch.Frames + random.Next(100, 3000);
    }

    private void RepairIfDue()
    {
        if (watch.DiskIsFull && watch.Frames >= repairAt)
        {
            game.Platform.Files.Repair();
            watch.DiskIsFull = false;
        }
    }

    /// <summary>
    /// Quits and starts again, now and then after a while away. On a full disk, which may stay full, what counts is the
    /// save file; otherwise it is everything, since quitting saves.
    /// </summary>
    private void Restart()
    {
        if (random.Next(2) == 0)
        {
            repairAt = 0;
            RepairIfDue();
        }

        if (watch.DiskIsFull)
            counts["of them on a full disk"] = counts.GetValueOrDefault("of them on a full disk") + 1;
        var before = watch.DiskIsFull ? SavedState.OnDisk(game) : SavedState.Of(game);
        var away = TimeSpan.FromMinutes(random.Next(2) * random.NextDouble() * 600);
        var preferences = new Dictionary<string, string>();
        void Leave(WindowlessPlatform machine)
        {
            preferences = SavedState.Preferences(machine.Files);
            machine.Time.Advance(away);
        }

        // Now and then the window is closed again on the splash, before the save has been loaded.
        if (random.Next(3) == 0)
        {
            game.Reopen(Leave);
            game.Frames(random.Next(0, 90));
            game.Restart();
        }
        else
        {
            game.Restart(Leave);
        }

        watch.Bind();
        watch.Report(SavedState.Lost("save record", before, SavedState.Of(game)));

        // Offers that come back with time may have come back while the player was away.
        if (away == TimeSpan.Zero)
            watch.Report(SavedState.Lost("preference", preferences, SavedState.Preferences(game.Platform.Files)));
    }

    private void GoHome() => watch.Report(WayHome.Go(game, () => watch.Frames));
}
