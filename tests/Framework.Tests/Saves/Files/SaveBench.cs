/*
 * Sets up packer, parser and save workers over an in-memory file system for the save tests. Ask
 * and Save send a model through the worker to Files, and Load asks the recovery for the best file,
 * as a start would. FileWith, Read and CoinsIn go around the worker and use parser and packer
 * directly, so a test can plant a file or inspect one on its own. Purse, Bag and Charm are the
 * records used on the way.
 */
using System.Text;
using Moxtel.Holdrum.Items.Components;
using Moxtel.Saves;
using Moxtel.Saves.Data;
using Moxtel.Saves.Encryption;
using Moxtel.Saves.General;
using Moxtel.Saves.General.Model;
using Moxtel.Saves.IoWorker;
using Moxtel.Saves.Packer;
using Moxtel.Saves.Parser;
using Moxtel.Saves.Worker;

namespace Moxtel.Framework.Tests.Saves.Files;

/// <summary>The way from a model to the disk and back, with no services in front of it.</summary>
internal sealed class SaveBench : EngineDriver
{
    public static readonly SaveEncryption Secret =
        new() { Password = "twenty-seven characters: ok", Salt = [1, 2, 3, 4, 5, 6, 7, 8] };

    private readonly Container services;

    public SaveBench()
    {
        // The current version, 4, ends up in the header of each document that the parser writes.
        Platform.Content.Add("Settings/SerializationVersion.json", """{ "currentVersion": 4, "minimumVersion": 3 }""");
        services = StartServices(container =>
        {
            container.BindObject(Secret);
            // The first list holds the records that stand at the top of a document, the second the
            // item records that may be named by a type tag inside them. A tag for another class is
            // refused.
            container.BindObject(
                new SaveRecordTypes([typeof(Purse), typeof(Bag)], [typeof(GradeComponent.SaveData), typeof(Charm)]));
            container.Bind<SavePacker>().Under<ISavePacker>();
            container.Bind<SaveParser>().Under<ISaveParser>();
            // Recovery is resolved through this binding, since LocalSaveWorker is bound under its
            // interfaces.
            container.Bind<LocalSaveWorker>().UnderInterfaces();
            container.Bind<SaveWorker>().Under<ISaveWorker>();
        });
    }

    public MemoryFileSystem Files => Platform.Files;
    public ISavePacker Packer => services.Get<ISavePacker>();
    public ISaveParser Parser => services.Get<ISaveParser>();
    public ISaveRecovery Recovery => services.Get<ISaveRecovery>();
    /// <summary>
    /// The copies of save files that were set aside, recognised by their prefix.
    /// </summary>
    public string[] Kept => [.. Files.Names.Where(name => name.StartsWith("save.dat.corrupt-", StringComparison.Ordinal))];

    public static SaveModel Model(params ISaveComponent[] records) => new(new SerializationHeader(Clock.UtcNow), [.. records]);

    /// <summary>
    /// Gives the bytes of a sound save without writing to Files.
    /// </summary>
    public byte[] FileWith(int coins) => Packer.Pack(Parser.ToJson(Model(new Purse { Coins = coins })));

    public SaveModel Read(byte[] file) => Parser.FromJson(Packer.Unpack(file));

    /// <summary>
    /// Plain UTF-16 text without encryption, which the packer accepts with a warning.
    /// </summary>
    public SaveModel ReadText(string json) => Read(Encoding.Unicode.GetBytes(json));

    public int CoinsIn(string file) => Read(Files[file]).Get<Purse>().Coins;

    /// <summary>
    /// Only starts the write. Until a frame runs or the application pauses or quits, it may not
    /// have reached the disk.
    /// </summary>
    public void Ask(int coins) => services.Get<ISaveWorker>().Write(new LocalSaveData(Model(new Purse { Coins = coins })));

    /// <summary>
    /// The frame after Ask lets the packed save land, so the files can be checked right after this
    /// returns.
    /// </summary>
    public void Save(int coins)
    {
        Ask(coins);
        Frame();
    }

    /// <summary>The coins that a start finds.</summary>
    public int? Load() => Recovery.LoadBest(async reader =>
    {
        // LoadBest calls this for the files it considers. Null means that there is no file, and a
        // failure in reading, unpacking or parsing counts as a corrupted one, so the recovery can
        // turn to the next.
        try
        {
            return await reader.Read(null) is { } file ? new SaveParsingResult(Read(file), false) : SaveParsingResult.Empty;
        }
        catch (Exception)
        {
            return SaveParsingResult.Corrupted;
        }
    }).Result.SaveModel?.Get<Purse>().Coins;
}

[SaveComponent("Purse")]
internal sealed class Purse : ISaveComponent
{
    public int Coins { get; set; }
}

[SaveComponent("Bag")]
internal sealed class Bag : ISaveComponent
{
    /// <summary>
    /// The enum is written by name, and so are the keys of Visits.
    /// </summary>
    public DayOfWeek Day { get; set; }
    /// <summary>
    /// Left out of the document while null.
    /// </summary>
    public string? Note { get; set; }
    public Dictionary<DayOfWeek, int> Visits { get; set; } = [];
    /// <summary>
    /// The elements are typed as object, so each needs a type tag to be read back. As a field it
    /// comes before the properties in the document.
    /// </summary>
    public List<object> Things = [];
}

/// <summary>
/// Has no members, so its type tag is all that is saved.
/// </summary>
internal sealed class Charm;
