using System.Diagnostics.CodeAnalysis;

namespace Moxtel.Holdrum.Grades;

/// <summary>The description of each grade number. Every grade that an item can have must be listed.</summary>
public sealed class GradesSetup : Asset
{
    public IReadOnlyList<Entry> Setup { get; init; } = [];

    public GradeAsset? GetSetting(int gradeValue) => Setup.FirstOrDefault(entry => entry.Value == gradeValue)?.Asset;

    public bool TryGetSetting(int gradeValue, [NotNullWhen(true)] out GradeAsset? asset) =>
        (asset = GetSetting(gradeValue)) != null;

    public sealed record Entry(int Value, GradeAsset Asset);
}
