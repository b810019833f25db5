namespace Moxtel.Bastivo.Templates.Models;

/// <summary>Small things that many buildings carry. Those that hang on a wall are centred on z = 0.</summary>
public static class Fittings
{
    extension(MeshBuilder model)
    {
        /// <summary>A door or a window with a rounded top.</summary>
        public MeshPart Arch(Color color, float width, float height, float thickness = 0.04f)
        {
            var half = width / 2;
            var curve = Enumerable.Range(0, 5).Select(i => (half * Maths.Cos(i * 45), height - half + half * Maths.Sin(i * 45)));
            return model.Slab(color, thickness, [(-half, 0), (half, 0), .. curve]);
        }

        /// <summary>A pole with a swallow-tailed flag that flies to the right.</summary>
        public MeshPart Flag(Color color, float height = 0.7f) => model.Group(() =>
        {
            model.Prism(Paints.DarkWood, 0.025f, height, sides: 4);
            model.Ball(Paints.Gold, 0.05f, sides: 4).Raised(height);
            model.Slab(color, 0.02f, (0, 0), (0.22f, 0.01f), (0.5f, 0), (0.38f, 0.15f), (0.5f, 0.3f), (0.22f, 0.29f), (0, 0.3f))
                .Bent(corner => corner.WithZ(corner.Z + 0.05f * Maths.Sin(corner.X * 600))).Raised(height - 0.35f);
        });

        /// <summary>A pointed cloth that hangs down from y = 0.</summary>
        public MeshPart Banner(Color color, Color emblem, float width, float height) => model.Group(() =>
        {
            model.Slab(color, 0.04f, (-0.5f, 0), (0.5f, 0), (0.5f, -0.75f), (0, -1), (-0.5f, -0.75f));
            model.Slab(emblem, 0.06f, (0, -0.2f), (0.25f, -0.42f), (0, -0.64f), (-0.25f, -0.42f));
        }).Scaled(width, height, 1);
    }
}
