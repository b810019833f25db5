namespace Moxtel.Bastivo.Templates.Enemies;

/// <summary>What figures are made of. Bodies and heads are centred on the origin; arms start there.</summary>
internal static class Anatomy
{
    private const float FaceDepth = 0.24f;
    private static readonly Vector3 Hand = new(0.17f, -0.1f, 0.14f);

    extension(MeshBuilder model)
    {
        /// <summary>A flat rectangle that faces forwards.</summary>
        public MeshPart Patch(Color color, float width, float height) =>
            model.Disc(color, MathF.Sqrt(0.5f), sides: 4).Rotated(x: 90).Scaled(width, height, 1);

        public MeshPart Spike(Color color, Vector3 from, Vector3 to, float radius) =>
            model.Rod(color, from, to, radius, sides: 4, taper: 0);

        public void Tunic(Color chest, Color? skirt = null, Color? belt = null)
        {
            model.Lathe(chest, 6, (0.31f, -0.23f), (0.28f, -0.1f), (0.29f, -0.02f), (0.28f, 0.14f), (0.15f, 0.26f))
                .Painted(facet => ((facet.A.Y + facet.B.Y + facet.C.Y) / 3) switch
                {
                    < -0.1f => skirt ?? chest,
                    < -0.02f => belt ?? Dyes.Boot,
                    _ => chest,
                });
            model.Patch(Paints.Gold, 0.11f, 0.1f).At(0, -0.06f, 0.26f);
        }

        public void Cape(Color color) => model.Loft(
            color,
            [new(-0.42f, -0.28f, -0.2f), new(0.42f, -0.28f, -0.2f), new(0.2f, -0.28f, -0.5f), new(-0.2f, -0.28f, -0.5f)],
            [new(-0.3f, 0.22f, -0.05f), new(0.3f, 0.22f, -0.05f), new(0.15f, 0.22f, -0.26f), new(-0.15f, 0.22f, -0.26f)]);

        public void Collar(Color color) => model.Lathe(color, 6, (0.37f, 0.1f), (0.36f, 0.2f), (0.15f, 0.3f)).Mottled();

        public void Pauldrons(Color color) =>
            model.Lathe(color, 5, (0.16f, 0), (0.11f, 0.11f), (0, 0.14f)).Rotated(z: -28).At(0.27f, 0.12f, 0).MirroredX();

        /// <summary>The right arm. What it holds leans back and out, or a camera above would see it end on.</summary>
        public void Arm(Color sleeve, Action? held = null, Color? skin = null)
        {
            model.Rod(sleeve, Vector3.Zero, Hand * 0.85f, 0.085f, sides: 4);
            model.Ball(skin ?? Dyes.Skin, 0.09f, sides: 5).At(Hand);
            if (held != null)
                model.Group(held).Rotated(y: 15).Rotated(x: -14, z: -22).At(Hand);
        }

        /// <summary>The arm that does not swing, as part of the body.</summary>
        public void LeftArm(Color sleeve, Action? held = null, Color? skin = null) =>
            model.Group(() => model.Arm(sleeve, held, skin)).At(0.2f, 0.14f, -0.03f).Scaled(-1, 1, 1);

        /// <summary>Hangs a shield, modelled facing forwards, on the body's left.</summary>
        public void OnLeft(MeshPart shield) => shield.Rotated(x: -20, y: -25).At(-0.29f, 0.04f, 0.32f);

        /// <summary>A bare head with a frown.</summary>
        public void Head(Color? skin = null)
        {
            var color = skin ?? Dyes.Skin;
            model.Lathe(color, 6, (0.19f, -0.22f), (0.27f, -0.12f), (0.27f, 0.14f));
            model.Patch(Paints.Opening, 0.06f, 0.1f).At(0.085f, -0.02f, FaceDepth).MirroredX();
            model.Patch(Dyes.Boot, 0.11f, 0.035f).Rotated(z: 22).At(0.08f, 0.055f, FaceDepth + 0.002f).MirroredX();
            model.Spike(Color.Lerp(color, Dyes.Red, 0.3f), new(0, -0.07f, 0.22f), new(0, -0.08f, 0.33f), 0.055f);
        }

        /// <summary>A cap, a helmet or hair, pulled down over the neck.</summary>
        public MeshPart Cap(Color color, float peak = 0.35f) => model.Lathe(color, 6, (0.31f, 0.1f), (0.25f, 0.26f), (0, peak))
            .Bent(corner => corner.Y < 0.11f && corner.Z < 0.1f ? corner.WithY(-0.06f + corner.Z * 0.25f) : corner);

        public void Beard(Color color, float length) => model
            .Slab(color, 0.14f, (0, -0.12f), (0.22f, -0.07f), (0.19f, -0.24f), (0, -0.2f - length), (-0.19f, -0.24f),
                (-0.22f, -0.07f))
            .Bent(corner => corner.WithZ(corner.Z + 0.19f - (corner.Y + 0.1f) * 0.3f));

        public void Horns(Color color, float length) => model.Group(() =>
        {
            var bend = new Vector3(0.27f + length * 0.55f, 0.25f, 0);
            model.Rod(color, new(0.2f, 0.17f, 0), bend, 0.085f, sides: 4, taper: 0.85f);
            model.Spike(color, bend - new Vector3(0.03f, 0.03f, 0), bend + new Vector3(0.02f, length, 0.04f), 0.08f);
        }).MirroredX();

        /// <summary>A fan of horsehair on a helmet, running from ear to ear.</summary>
        public MeshPart Crest(Color color, float radius) => model
            .Slab(color, 0.11f, Enumerable.Range(0, 6).Select(i => (Maths.Cos(15 + i * 30), Maths.Sin(15 + i * 30))))
            .Scaled(radius, radius, 1).Raised(0.2f);
    }
}
