using Moxtel.Saves.General.Model;

namespace Moxtel.Saves.General;

/// <summary>What came of reading a save.</summary>
public readonly record struct SaveParsingResult(SaveModel? SaveModel, bool HasErrors)
{
    /// <summary>There was no save.</summary>
    public static SaveParsingResult Empty => new(null, HasErrors: false);

    /// <summary>There was a save, and reading it failed.</summary>
    public static SaveParsingResult Corrupted => new(null, HasErrors: true);

    public bool IsEmpty => SaveModel == null;
}
