/*
 * Holds three ready-made lands, each pairing its colours with a list of props. The props refer to
 * the shared meshes of the model classes, so one mesh may serve several lands. Initializing this
 * type fills all three, which also builds the meshes they name, even if only one land is wanted. A
 * new land must set Props, as it is required.
 */
namespace Moxtel.Bastivo.Templates.Models;

/// <summary>One kind of land: its colours, those of the sky above it, and its props.</summary>
public sealed record Landscape(Color Ground, Color Soil, Color Bedrock, Color Road, Color Verge, Color SkyTop, Color SkyBottom)
{
    /// <summary>
    /// Oaks and firs form one kind, so the density of 16 covers both together: 40 trees wanted on
    /// 250 square units, not 40 of each. Kinds are listed by falling radius, from 0.46 to 0.12.
    /// </summary>
    public static Landscape Meadow { get; } = new(
        Ground: Color.Hex("7CC84E"), Soil: Color.Hex("B0733F"), Bedrock: Color.Hex("B39A98"),
        Road: Color.Hex("EDD5A2"), Verge: Color.Hex("CFA76B"), SkyTop: Color.Hex("3F9BEA"), SkyBottom: Color.Hex("BDE8FC"))
    {
        Props =
        [
            new([.. TreeModels.Oaks, .. TreeModels.Firs], Density: 16, Radius: 0.46f, KeepsToShore: true),
            new(TreeModels.Bushes, Density: 6, Radius: 0.35f),
            new(GroundCoverModels.Rocks, Density: 5, Radius: 0.3f),
            new(GroundCoverModels.Flowers, Density: 16, Radius: 0.22f),
            new(GroundCoverModels.Tufts, Density: 26, Radius: 0.12f),
        ],
    };

    public static Landscape Sand { get; } = new(
        Ground: Color.Hex("E3C17C"), Soil: Color.Hex("C9814A"), Bedrock: Color.Hex("96604E"),
        Road: Color.Hex("F2EAD8"), Verge: Color.Hex("C79F62"), SkyTop: Color.Hex("4A9FE0"), SkyBottom: Color.Hex("FBE0B8"))
    {
        Props =
        [
            new(TreeModels.Cypresses, Density: 9, Radius: 0.34f, KeepsToShore: true),
            new(RuinModels.Columns, Density: 2.5f, Radius: 0.3f),
            new(GroundCoverModels.Rocks, Density: 8, Radius: 0.3f),
            new(GroundCoverModels.Tufts, Density: 12, Radius: 0.12f),
        ],
    };

    /// <summary>
    /// Firs are listed twice on purpose of placement: 16 per hundred square units keep to the
    /// shore, and 3 are free of that rule. The ships' radius of 1.05 comes first, as it needs the
    /// most room.
    /// </summary>
    public static Landscape Snow { get; } = new(
        Ground: Color.Hex("E0E8F2"), Soil: Color.Hex("93B7DB"), Bedrock: Color.Hex("6B7799"),
        Road: Color.Hex("B5AEB5"), Verge: Color.Hex("AFC3DE"), SkyTop: Color.Hex("5580C8"), SkyBottom: Color.Hex("DCE6FA"))
    {
        Props =
        [
            new(LongshipModel.Meshes, Density: 0.7f, Radius: 1.05f, KeepsToShore: true),
            new(TreeModels.Firs, Density: 16, Radius: 0.46f, KeepsToShore: true),
            new(TreeModels.Firs, Density: 3, Radius: 0.46f),
            new(GroundCoverModels.Rocks, Density: 6, Radius: 0.3f),
        ],
    };

    /// <summary>The largest first, while there is still room for them.</summary>
    public required IReadOnlyList<PropKind> Props { get; init; }
}
