using Moxtel.Bastivo.LootBox;
using Moxtel.Bastivo.Templates.Models;

namespace Moxtel.Bastivo.Templates.LootBoxes;

/// <summary>A wooden chest with a violet lid and gold bands, about 1.7 wide, that bounces as it appears.</summary>
internal static class ChestView
{
    private static readonly Color Lid = Color.Hex("8E55E6");

    // Half its height below its middle, so that it grows and squashes about its middle.
    private static Mesh Mesh { get; } = MeshBuilder.Make(model =>
    {
        model.Box(Paints.Wood, 1.6f, 0.78f, 1.0f).At(0, -0.6f, 0).Mottled();
        model.Prism(Lid, 0.5f, 1.6f, sides: 10).Rotated(z: 90).At(0.8f, 0.18f, 0);
        model.Box(Paints.DarkWood, 1.64f, 0.1f, 1.04f).At(0, -0.62f, 0);
        Band(model).InRow(2, x: 1.1f);
        model.Box(Paints.Gold, 0.34f, 0.4f, 0.1f).At(0, -0.14f, -0.52f);
        model.Box(Paints.Opening, 0.07f, 0.16f, 0.04f).At(0, -0.05f, -0.58f);
        model.Ball(Paints.Gold, 0.13f, sides: 6).At(0, 0.69f, 0);
    });

    public static BaseLootBoxView Build() => new SceneObject("LegendaryChest")
        .WithChildren(new SceneObject("Model").With(new MeshView(Mesh) { CastsShadow = false }).Rotated(0, -20, 0))
        .Add(new BaseLootBoxView(
            BounceAnimationScaleSmall: 0.86f, BounceAnimationScaleLarge: 1.1f, BounceAnimationDuration: 0.16f, Ease.OutQuad));

    private static MeshPart Band(MeshBuilder model) => model.Group(() =>
    {
        model.Box(Paints.Gold, 0.16f, 0.8f, 1.06f).At(0, -0.61f, 0);
        model.Prism(Paints.Gold, 0.54f, 0.16f, sides: 10).Rotated(z: 90).At(0.08f, 0.18f, 0);
    });
}
