namespace Moxtel.Bastivo.Templates.Models;

/// <summary>Marble columns of an old temple: whole, headless and fallen to a stump. None is wider than 0.3.</summary>
public static class RuinModels
{
    private static readonly Color Marble = Color.Hex("F2EEE6");

    public static IReadOnlyList<Mesh> Columns { get; } = [.. new[] { 1.5f, 1.05f, 0.45f }.Select(Column)];

    private static Mesh Column(float height, int variant) => MeshBuilder.Make(model =>
    {
        model.Box(Marble.Brightened(0.9f), 0.5f, 0.12f, 0.5f).Jittered(0.01f);
        model.Prism(Marble, 0.17f, height, sides: 10, taper: 0.9f).Raised(0.12f);
        if (variant == 0)
            model.Box(Marble.Brightened(0.95f), 0.46f, 0.12f, 0.46f, taper: 1.1f).Raised(0.12f + height);
        else
            model.Prism(Marble.Brightened(0.93f), 0.16f, 0.1f, sides: 10).Jittered(0.04f).Raised(0.1f + height);

        // What broke off lies at its foot.
        if (variant == 2)
            model.Prism(Marble.Brightened(0.9f), 0.09f, 0.2f, sides: 6).Rotated(z: 90, y: 30).At(0.3f, 0.09f, 0.05f);
    }, variant);
}
