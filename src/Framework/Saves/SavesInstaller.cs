using Moxtel.Core;
using Moxtel.Saves.Converter;
using Moxtel.Saves.Encryption;
using Moxtel.Saves.General;
using Moxtel.Saves.Injector;
using Moxtel.Saves.IoWorker;
using Moxtel.Saves.Packer;
using Moxtel.Saves.Parser;
using Moxtel.Saves.Scheduler;
using Moxtel.Saves.Worker;

namespace Moxtel.Saves;

/// <summary>Keeps the state of every persistent service in one encrypted file.</summary>
[Module]
public sealed class SavesInstaller : ModuleInstaller
{
    public override void InstallBindings()
    {
        var recordTypes = SaveRecordTypes.Load();
        Container.Bind<SaveableRegistry>().Under<ISaveableRegistry>();
        Container.Bind<Saver>().Under<ISaver>();
        Container.Bind<SavePipeline>();
        Container.Bind<SaveHolder>();
        Container.Bind<SaveContext>().Under<ISaveContext>();
        Container.Bind<SaveParser>().Under<ISaveParser>().Given(recordTypes);
        Container.Bind<SaveEncryption>().FromResourceSettings();
        Container.Bind<SavePacker>().Under<ISavePacker>();
        Container.Bind<SaveScheduler>().UnderInterfaces();
        Container.Bind<LocalSaveWorker>().Under<ISaveIoWorker>().Under<ISaveRecovery>();
        Container.Bind<SaveWorker>().Under<ISaveWorker>();

        var injector = new SaveInjector(recordTypes.Records);
        injector.AutoRegisterSaves();
        Container.BindObject(injector).Under<ISaveInjector>();

        var converter = new SaveConverter();
        converter.AddConverter(new DropOlderSavesConverter(Serialization.Serialization.MinimumVersion));
        Container.BindObject(converter).Under<ISaveConverter>();
    }
}
