using Moxtel.Saves.General;
using Moxtel.Saves.General.Model;

namespace Moxtel.Saves.Data;

/// <summary>A save on its way from the file to the services, or back.</summary>
public abstract class SaveData(SaveParsingResult parsed)
{
    protected SaveData(SaveModel model) : this(new SaveParsingResult(model, HasErrors: false)) { }

    public SaveModel? Result => parsed.SaveModel;
    public bool HasErrors => parsed.HasErrors;

    public virtual bool IsLocalSave => false;
    public virtual bool IsInitial => false;

    public bool IsEmpty => Result is not { Components.Count: > 0 };
    public bool SaveCameFromNewerBuild => Result is { CameFromNewBuild: true };
}

/// <summary>A save read from the file, or a snapshot to be written to it.</summary>
public sealed class LocalSaveData : SaveData
{
    public LocalSaveData(SaveParsingResult parsed) : base(parsed) { }

    public LocalSaveData(SaveModel model) : base(model) { }

    public override bool IsLocalSave => true;
}

/// <summary>There is no usable save: a new game starts.</summary>
public sealed class InitialSaveData() : SaveData(SaveParsingResult.Empty)
{
    public override bool IsInitial => true;
}
