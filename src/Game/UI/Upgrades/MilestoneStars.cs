namespace Moxtel.Bastivo.UI;

/// <summary>The row of stars of something that is upgraded: one for each milestone that fits its table.</summary>
public sealed class MilestoneStars(Template<UpgradeStar> starTemplate, Transform starsParent)
{
    private readonly List<UpgradeStar> stars = [];

    public IReadOnlyList<int> Milestones { get; private set; } = [];

    private int Lit => stars.Count(star => star.Active);

    /// <summary>Replaces the stars by those of a table with so many rows.</summary>
    public void Build(IEnumerable<int> milestones, int rows)
    {
        stars.DestroyAll();
        Milestones = [.. milestones.Where(milestone => milestone <= rows)];
        foreach (var milestone in Milestones)
        {
            var star = starTemplate.Instantiate(starsParent);
            star.TargetLevel = milestone;
            stars.Add(star);
        }
    }

    /// <returns>Whether more stars are lit than before.</returns>
    public bool LightUpTo(int level)
    {
        var before = Lit;
        foreach (var star in stars)
            star.UpdateView(level);

        return Lit > before;
    }
}
