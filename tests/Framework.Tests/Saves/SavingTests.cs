/*
 * Runs the save module through whole game sessions on one platform, whose files, clock and log
 * outlive each engine. Open quits the previous run and builds a new engine, container and
 * counters; Load then runs the commands that read and apply the save and lift the initial block;
 * Start does both. SaveCounts changes the counters, which request a save, and runs the frames that
 * write it. Because the counters are new in each run, a number from an earlier run can only have
 * come through the stored file.
 */
using Moxtel.Saves;
using Moxtel.Saves.Data;
using Moxtel.Saves.Flow;
using Moxtel.Saves.General;
using Moxtel.Saves.Scheduler;

namespace Moxtel.Framework.Tests;

/// <summary>The save module as a whole, with three services that each keep a number.</summary>
public sealed class SavingTests : IDisposable
{
    private const int Fresh = 7;

    private readonly WindowlessPlatform platform = new() { Content = MemoryContent.OverShipped() };
    private EngineDriver? engine;
    private Container container = null!;
    /// <summary>
    /// Open replaces these before each run, so a test must read the fields again after Start and
    /// not keep an old counter.
    /// </summary>
    private Counter<Apples> apples = new();
    private Counter<Pears> pears = new();
    private Counter<Plums> plums = new();

    private int[] Counts => [apples.Count, pears.Count, plums.Count];
    /// <summary>
    /// Counts over the platform's whole life, so writes of earlier runs and those made on quitting
    /// are included.
    /// </summary>
    private int Writes => platform.Files.Calls.Count(call => call.Operation == FileOperation.Write);
    private string[] KeptFiles => [.. platform.Files.Names.Where(name => name.StartsWith("save.dat.corrupt-"))];

    public void Dispose() => engine?.Dispose();

    [Fact]
    public void A_first_start_is_fresh_and_a_later_one_is_restored_and_told_how_long_it_was_away()
    {
        Start();
        Assert.Equal([Fresh, Fresh, Fresh], Counts);
        Assert.Null(apples.Away);
        SaveCounts(1, 2, 3);

        platform.Time.Advance(TimeSpan.FromHours(2));
        Start();

        Assert.Equal([1, 2, 3], Counts);
        Assert.Equal(2, plums.Away!.Value.TotalHours, precision: 3);
        // The records come out as Apples, Pears, Plums although Open lists the record types in
        // reverse, so that list does not set their order.
        Assert.Equal(
            [typeof(Apples), typeof(Pears), typeof(Plums)],
            container.Get<ISaver>().CreateSave().Result!.Components.Select(record => record.GetType()));
    }

    [Fact]
    public void A_service_that_the_save_does_not_know_starts_fresh_among_restored_ones()
    {
        // Pears stays unregistered in the first run only, which leaves its record out of the file.
        // The second run registers it and finds nothing stored for it.
        Start(() => pears.Registers = false);
        SaveCounts(1, 2, 3);

        Start();

        Assert.Equal([1, Fresh, 3], Counts);
        // A save was loaded, so even the service that started fresh is told the time away; after a
        // first start Away stays null.
        Assert.NotNull(pears.Away);
    }

    [Fact]
    public void The_requests_of_a_frame_make_one_save_and_quiet_frames_none()
    {
        Start();
        SaveCounts(1, 2, 3);
        engine!.Frames(5);
        // Three Set calls in one frame gave one write, and neither the start nor the five quiet
        // frames added another.
        Assert.Equal(1, Writes);

        SaveCounts(4, 5, 6);
        Assert.Equal(2, Writes);
        Assert.Equal(0, engine.BytesAllocatedBy(10));
    }

    [Fact]
    public void A_blocked_request_is_dropped_until_every_reason_has_been_lifted()
    {
        Open();
        var context = container.Get<ISaveContext>();
        // Blocks are counted per reason: two blocks and one lift leave Tutorial at 1, so it is
        // still named in the warning below.
        context.ApplyBehaviour(SaveBehaviour.SaveDisabled, SaveBlockingContext.Tutorial);
        context.ApplyBehaviour(SaveBehaviour.SaveDisabled, SaveBlockingContext.Tutorial);
        context.ApplyBehaviour(SaveBehaviour.SaveEnabled, SaveBlockingContext.Tutorial);
        // Debug never blocked, so lifting it changes nothing and logs the error expected at the
        // end.
        context.ApplyBehaviour(SaveBehaviour.SaveEnabled, SaveBlockingContext.Debug);
        SaveCounts(1, 2, 3);

        Load();
        // Load has lifted Initial by now, and this second lift brings Tutorial to 0. The frames
        // that follow show that the earlier request was dropped and not postponed.
        context.ApplyBehaviour(SaveBehaviour.SaveEnabled, SaveBlockingContext.Tutorial);
        engine!.Frames(3);

        Assert.False(context.IsBlocked);
        Assert.Equal(0, Writes);
        Assert.Equal(["Save was not performed - Initial,Tutorial"], platform.Log.TextsAt(LogLevel.Warning));
        Assert.Equal(["trying to remove Debug blocking context when it wasn't blocking!"], platform.Log.TakeErrors());
    }

    /// <summary>
    /// The next Start disposes the running engine, and that quit has to store the change. The three
    /// cases place it after the frames, just before one last frame, or inside the pause event that
    /// quitting raises.
    /// </summary>
    [Theory]
    [InlineData("after the last frame")]
    [InlineData("in the last frame")]
    [InlineData("on pausing")]
    public void Quitting_writes_a_change_made(string when)
    {
        Start();
        if (when == "on pausing")
            engine!.Application.PauseChanged += _ => apples.Set(1);
        else
            apples.Set(1);
        if (when == "in the last frame")
            engine!.Frame();

        Start();

        Assert.Equal(1, apples.Count);
    }

    [Fact]
    public void Quitting_before_the_save_is_applied_leaves_it_alone()
    {
        Start();
        SaveCounts(1, 2, 3);
        // Open without Load leaves the stored save unapplied. If quitting wrote now, the 0 and the
        // untouched counters would overwrite 1, 2, 3.
        Open();
        apples.Set(0);

        Start();

        Assert.Equal([1, 2, 3], Counts);
    }

    [Fact]
    public void A_record_that_fails_to_restore_costs_only_its_own_service_and_the_file_is_kept()
    {
        Start();
        // The -2 is stored without complaint, as only Deserialize rejects negative numbers, in the
        // next run.
        SaveCounts(1, -2, 3);
        var stored = platform.Files["save.dat"];

        Start();

        // Deserialize assigns -2 before it throws, so the 7 shows that the initial record was
        // applied after the failure.
        Assert.Equal([1, Fresh, 3], Counts);
        Assert.NotNull(plums.Away);
        Assert.Collection(
            platform.Log.TakeErrors(),
            error => Assert.StartsWith("Error during deserializing: ", error),
            error => Assert.Equal("Critical error occured during save applying", error),
            error => Assert.Contains($"Could not insert into {pears}", error));
        // The next save replaces save.dat, so the unreadable state must survive as a separate copy
        // with the same bytes.
        SaveCounts(4, 5, 6);
        Assert.Equal(stored, platform.Files[Assert.Single(KeptFiles)]);
    }

    [Fact]
    public void A_snapshot_that_fails_is_logged_once_and_the_next_request_tries_again()
    {
        Start();
        pears.GivesNoRecord = true;
        SaveCounts(1, 2, 3);
        // SaveCounts runs three frames, yet there is one error: a failed snapshot is not retried
        // until something requests a save again.
        Assert.Contains($"Null came from {pears}", Assert.Single(platform.Log.TakeErrors()));

        pears.GivesNoRecord = false;
        SaveCounts(4, 5, 6);
        Start();

        Assert.Equal([4, 5, 6], Counts);
    }

    [Fact]
    public void A_save_below_the_minimum_version_gives_a_fresh_start_without_an_error()
    {
        Start();
        SaveCounts(1, 2, 3);
        // Raises the minimum between two runs, so the file just written is too old for the next
        // one.
        platform.Content.Add("Settings/SerializationVersion.json", """{ "CurrentVersion": 2, "MinimumVersion": 2 }""");

        Start();

        Assert.Equal([Fresh, Fresh, Fresh], Counts);
        Assert.Null(apples.Away);
    }

    [Fact]
    public void The_holder_hands_out_each_save_once()
    {
        Open();
        var holder = new SaveHolder();
        var first = holder.RetrieveAsync();
        // With no save set, the caller waits. SetSave completes that wait and uses the save up, so
        // the retrieval after it waits again.
        Assert.False(first.IsCompleted);

        holder.SetSave(new InitialSaveData());

        Assert.True(first.IsCompletedSuccessfully);
        Assert.False(holder.RetrieveAsync().IsCompleted);
    }

    private void Start(Action? prepare = null)
    {
        Open(prepare);
        Load();
    }

    // Quits the run before it, if there is one.
    private void Open(Action? prepare = null)
    {
        engine?.Dispose();
        var assets = new AssetCatalog();
        assets.Add(SaveRecordTypes.Path, new SaveRecordTypes([typeof(Plums), typeof(Pears), typeof(Apples)], []));
        engine = new EngineDriver(assets, platform);
        (apples, pears, plums) = (new(), new(), new());
        // Runs after the counters are replaced and before the services start, so a flag set here
        // is on the new counter when Initialize reads it.
        prepare?.Invoke();
        container = engine.StartServices(services =>
        {
            services.Install(new SavesInstaller());
            services.BindObject(apples).UnderInterfaces();
            services.BindObject(pears).UnderInterfaces();
            services.BindObject(plums).UnderInterfaces();
            // The container did not create these objects, so it has to be told to inject them.
            services.InjectWhenBuilt(apples);
            services.InjectWhenBuilt(pears);
            services.InjectWhenBuilt(plums);
        });
    }

    /// <summary>
    /// The order matters: the save must be applied before saving is unblocked, or a fresh state
    /// could overwrite the file. Nothing is awaited here, yet the tests read Counts straight after
    /// Start without running a frame, so the work must be finished when this returns.
    /// </summary>
    private void Load()
    {
        container.Create<StartProcessingSavesCommand>().Execute().Detach();
        container.Create<WaitAndApplySaveCommand>().Execute().Detach();
        container.Create<TryUnblockSavesCommand>().Execute().Detach();
    }

    private void SaveCounts(int appleCount, int pearCount, int plumCount)
    {
        apples.Set(appleCount);
        pears.Set(pearCount);
        plums.Set(plumCount);
        engine!.Frames(3);
    }

    public abstract class Tally : ISaveComponent
    {
        public int Count { get; set; }
    }

    [SaveComponent("Apples")]
    public sealed class Apples : Tally;

    [SaveComponent("Pears")]
    public sealed class Pears : Tally;

    [SaveComponent("Plums")]
    public sealed class Plums : Tally;

    /// <summary>
    /// A service whose whole state is one number. Count is assigned only by Set and Deserialize, so
    /// a fresh start also goes through Deserialize, with the record from PrepareInitialSave.
    /// </summary>
    private sealed class Counter<T> : SaveableComponent<T> where T : Tally, new()
    {
        public int Count { get; private set; }
        public TimeSpan? Away { get; private set; }
        public bool Registers { get; set; } = true;
        public bool GivesNoRecord { get; set; }

        public void Set(int count)
        {
            Count = count;
            ScheduleSave();
        }

        public override void Initialize()
        {
            // Without the base call the service is not registered with the save module, which is
            // how a test makes a save that does not know it.
            if (Registers)
                base.Initialize();
        }

        public override T Serialize() => GivesNoRecord ? null! : new T { Count = Count };

        public override void Deserialize(T save, DateTime lastSaveTime)
        {
            Count = save.Count;
            ArgumentOutOfRangeException.ThrowIfNegative(Count);
        }

        public override void OnPostLoad(TimeSpan timeSinceSave, DateTime utcNow) => Away = timeSinceSave;

        protected override T PrepareInitialSave() => new() { Count = Fresh };
    }
}
