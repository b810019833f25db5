using Moxtel.Bastivo.Desktop;
using Moxtel.Bastivo.Wallet;
using Moxtel.Harness;
using Moxtel.Saves.General;
using Moxtel.Saves.IoWorker;
using Moxtel.Wallet;

namespace Moxtel.Bastivo.Playtest;

/// <summary>
/// The process that <see cref="Crash"/> kills: the whole game on a real folder, saving and writing its preferences in
/// every frame.
/// </summary>
internal static class KeepSaving
{
    /// <summary>Counts the frames of all the processes, so that each frame changes the preferences.</summary>
    public const string CountKey = "crash:frames";

    public const string SaveLine = "save ";
    public const string PreferencesLine = "preferences ";

    public static Verb Verb { get; } = new(
        "keep-saving", "--in DIR", "saves until it is killed or its input ends, and prints what each completed write held", Run);

    private static bool Run(Options options)
    {
        var folder = Directory.CreateDirectory(options.Get("--in")).FullName;
        var inputEnded = Task.Run(Console.In.ReadToEnd); // So that it never outlives whoever started it
        using var game = GameDriver.Start(SampleProgress.Content, machine =>
        {
            machine.Disk = new DiskFileSystem(folder);
            machine.BackgroundRunner = work => Task.Run(work);
        });

        // A torn temporary file is reported at the start. Whether anything was lost shows in the steps.
        game.Log.TakeErrors();
        while (!inputEnded.IsCompleted)
        {
            game.TakeStep();
            Preferences.Set(CountKey, Preferences.GetInteger(CountKey) + 1);
            game.Frame();
            game.Log.ThrowIfErrors();
            // The end of the frame wrote the preferences, or it would have logged an error.
            Console.WriteLine(PreferencesLine + Preferences.GetInteger(CountKey));
            if (StepOnDisk(game) is { } step)
                Console.WriteLine(SaveLine + step);
        }

        return true;
    }

    private static int? StepOnDisk(GameDriver game)
    {
        var save = game.Get<SavePipeline>().GetSaveModelAsync(game.Get<ISaveIoWorker>(), cid: null).GetAwaiter().GetResult();
        return (int?)save.SaveModel?.Get<WalletSaveData>().Accounts.Find(account => account.Type == nameof(Gold))?.Balance;
    }
}
