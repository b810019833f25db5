using Moxtel.Holdrum.Utilities;

namespace Moxtel.Holdrum.Grades;

/// <summary>How one grade is shown.</summary>
public sealed class GradeAsset : Asset
{
    public new string Name { get; init; } = "";
    public Color Color { get; init; }
    public IReadOnlyList<IGradeAccessory> Accessories { get; init; } = [];

    public T? GetAccessory<T>() where T : class => FirstTypeOf.Get<T, IGradeAccessory>(Accessories);
}

/// <summary>Marks something extra that a game attaches to a grade.</summary>
public interface IGradeAccessory;

/// <summary>An icon for a grade.</summary>
public sealed record SampleGradeAccessory(Sprite? Icon = null) : IGradeAccessory;
