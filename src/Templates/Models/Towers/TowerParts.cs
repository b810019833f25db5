namespace Moxtel.Bastivo.Templates.Models;

/// <summary>What the towers of an era share: stone in the first, brick in the second, steel in the third.</summary>
internal static class TowerParts
{
    public static Color DeepBlue { get; } = Paints.Player.Brightened(0.75f);
    public static Color Steel { get; } = Color.Hex("DCE6F5");
    public static Color Copper { get; } = Color.Hex("F09A4A");
    public static Color Energy { get; } = Color.Hex("7CF3FF");
    public static Color Storm { get; } = Color.Hex("D0A6FF");

    private static readonly Color Brick = Color.Hex("E9C9A4");

    extension(MeshBuilder model)
    {
        /// <summary>A round stone tower that widens to its top, with a door towards the camera.</summary>
        public MeshPart StoneShaft(float radius, float height) => model.Group(() =>
        {
            model.Prism(Paints.DarkStone, 0.68f, 0.16f, taper: 0.9f);
            model.Lathe(Paints.Stone, 8, (radius + 0.07f, 0.16f), (radius, height - 0.18f), (radius + 0.1f, height))
                .Mottled(0.03f);
            model.Arch(Paints.DarkWood, 0.26f, 0.34f, 0.12f).At(0, 0.16f, -radius);
        });

        /// <summary>A square brick fort with blue corner posts.</summary>
        public MeshPart Bastion(float height) => model.Group(() =>
        {
            model.Box(Paints.DarkStone, 1.2f, 0.14f, 1.2f, taper: 0.94f);
            model.Box(Brick, 1, height - 0.14f, 1, taper: 0.92f).Raised(0.14f).Topped(Paints.Stone);
            model.Group(() =>
            {
                model.Box(Paints.Stone, 0.24f, height - 0.1f, 0.24f).Raised(0.1f);
                model.Box(Paints.Player, 0.3f, 0.14f, 0.3f, taper: 0.5f).Raised(height);
            }).At(0.43f, 0, 0.43f).Around(4);
            model.Banner(Paints.Player, Paints.Gold, 0.3f, Math.Min(0.45f, height - 0.2f)).At(0, height - 0.04f, -0.5f);
        });

        /// <summary>A six-sided steel foot on three blue struts, with a band of light under its top.</summary>
        public MeshPart Plinth(Color light, float radius, float height) => model.Group(() =>
        {
            model.Prism(Paints.Iron, 0.7f, 0.14f, sides: 6, taper: 0.9f);
            model.Lathe(Steel, 6, (0.56f, 0.14f), (radius, height - 0.22f));
            model.Prism(light, radius * 0.95f, 0.12f, sides: 6).Raised(height - 0.22f);
            model.Prism(Paints.Player, radius + 0.08f, 0.1f, sides: 6, taper: 0.9f).Raised(height - 0.1f);
            model.Slab(Paints.Player, 0.16f, (0.3f, 0.1f), (0.7f, 0.1f), (0.66f, 0.26f), (radius, height - 0.2f))
                .Rotated(y: 30).Around(3);
        });

        /// <summary>A prism along z, as barrels are.</summary>
        public MeshPart Tube(Color color, float from, float to, float radius, int sides = 8, float taper = 1) =>
            model.Rod(color, new(0, 0, from), new(0, 0, to), radius, sides, taper);

        public MeshPart Crystal(Color color, float radius, float height) =>
            model.Lathe(color, 5, (0, -height * 0.4f), (radius, 0), (0, height * 0.6f)).Mottled(0.1f);

        /// <summary>An upright wheel on the right-hand side, rolling along z.</summary>
        public MeshPart Wheel(Color color, float radius) => model.Group(() =>
        {
            model.Prism(color, radius, 0.09f);
            model.Cone(Paints.Gold, radius * 0.4f, 0.08f, sides: 5).Raised(0.09f);
        }).Rotated(z: -90);
    }
}
