using Moxtel.Bastivo.Gameplay.Towers;

namespace Moxtel.Bastivo.Templates;

/// <summary>A build point: its pad, the ring of its tower's range, and the gold rim of a tower at its last level.</summary>
public static class BuildPointTemplate
{
    /// <summary>A press finds the point a little beside the pad, and on the body of its tower.</summary>
    private const float PressRadius = 0.85f;
    private const float PressHeight = 2.6f;

    private static readonly Mesh Range = MeshBuilder.Make(model =>
    {
        model.Disc(Paints.Player.WithAlpha(0.22f), 0.97f, sides: 48);
        model.Ring(Color.White.WithAlpha(0.9f), 0.97f, 1, sides: 48);
    });

    private static readonly Mesh GoldRim = MeshBuilder.Make(model =>
    {
        model.Ring(Paints.Gold, BuildPadModel.Radius, BuildPadModel.Radius + 0.12f, height: 0.1f, sides: 8);
        model.Cone(Paints.Gold, 0.1f, 0.32f, sides: 4).At(0, 0, BuildPadModel.Radius + 0.02f).Around(8);
    });

    public static TowerBuildPoint Build()
    {
        var pad = new SceneObject("Pad").With(new MeshView(BuildPadModel.Mesh));
        var maxLevel = new SceneObject("MaxLevel").With(new MeshView(GoldRim)).Inactive();
        var range = new SceneObject("Range")
            .With(new MeshView(Range, new Material { Unlit = true, Blending = Blending.Transparent }), new FitToTowerRange())
            .At(0, 0.06f, 0).Inactive();
        var radius = new TowerAttackRadius(range);

        return new SceneObject("BuildPoint").OnLayer(Layers.BuildPoints)
            .With(new Collider(PressRadius, PressHeight, centre: new(0, 0.5f, 0)), radius)
            .WithChildren(pad, range, maxLevel)
            .Add(new TowerBuildPoint(pad.Transform, radius, maxLevel,
                new("BuildMenu", BuildMenuTemplate.Build), new("UpgradePanel", UpgradePanelTemplate.Build)));
    }
}
