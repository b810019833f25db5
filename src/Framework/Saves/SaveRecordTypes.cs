namespace Moxtel.Saves;

/// <summary>The classes that a save may hold. A game lists them in its asset catalogue, at <see cref="Path"/>.</summary>
/// <param name="Records">The classes marked with <see cref="SaveComponentAttribute"/>.</param>
/// <param name="ItemComponentRecords">The records of item components: the only classes that a type tag may name.</param>
public sealed record SaveRecordTypes(IReadOnlyList<Type> Records, IReadOnlyList<Type> ItemComponentRecords)
{
    public const string Path = "Saves/RecordTypes";

    public static SaveRecordTypes Load() => ResourceFolders.Load<SaveRecordTypes>(Path);
}
