/*
 * Adds weapon and shield shapes to a mesh builder, for figures to call inside their body or weapon
 * callbacks. Each weapon is stacked upwards from the grip, most of them on Shaft, with parts
 * overlapping slightly so that no gap shows at the seams. Shields are returned as parts, so that
 * the caller can still turn and place them.
 */
namespace Moxtel.Bastivo.Templates.Enemies;

/// <summary>What enemies carry. Weapons stand upright with the grip at the origin; shields face forwards.</summary>
internal static class Armoury
{
    extension(MeshBuilder model)
    {
        // The prism is lowered by the part below the grip: a spear of 0.75 with 0.3 below runs
        // from -0.3 to 0.75.
        public void Shaft(float above, float below = 0.15f) =>
            model.Prism(Paints.DarkWood, 0.04f, above + below, sides: 4).Raised(-below);

        // Widest at four fifths of the length. For 0.56 and 0.12 the radius is 0.042 at the butt,
        // 0.12 at 0.448 and 0.066 at the top.
        public void Club(Color color, float length, float radius) =>
            model.Lathe(color, 5, (radius * 0.35f, -0.12f), (radius, length * 0.8f), (radius * 0.55f, length));

        public void Sword(float length)
        {
            model.Box(Paints.Gold, 0.26f, 0.06f, 0.09f).Raised(0.07f);
            // The turn brings the corners to the sides as cutting edges, and only then is the
            // blade halved in depth; flattening first would leave it slanted. A length above 0.26
            // keeps the profile rising.
            model.Lathe(Dyes.Steel, 4, (0.07f, 0.12f), (0.1f, length - 0.14f), (0, length)).Rotated(y: 45).Scaled(1, 1, 0.5f);
        }

        public void Spear(float length)
        {
            model.Shaft(length, below: 0.3f);
            model.Lathe(Dyes.Steel, 4, (0, -0.05f), (0.1f, 0.06f), (0, 0.3f)).Raised(length);
        }

        public void Pitchfork()
        {
            model.Shaft(0.62f, below: 0.35f);
            model.Box(Paints.Iron, 0.36f, 0.07f, 0.07f).Raised(0.6f);
            model.Cone(Dyes.Steel, 0.06f, 0.34f, sides: 4).InRow(3, x: 0.14f).Raised(0.66f);
        }

        public void Axe(float length, bool twoBlades = false)
        {
            model.Shaft(length + 0.1f);
            // The outline starts and ends at x = 0, inside the shaft, so a mirrored second blade
            // meets the first there.
            var blade = model.Slab(Dyes.Steel, 0.07f, (0, 0.05f), (0.22f, 0.17f), (0.3f, 0), (0.22f, -0.19f), (0, -0.06f));
            (twoBlades ? blade.MirroredX() : blade).Raised(length - 0.04f);
        }

        public void Hammer(Color head, Color band)
        {
            model.Shaft(0.5f);
            model.Rod(head, new(-0.22f, 0.55f, 0), new(0.22f, 0.55f, 0), 0.16f, sides: 6);
            // The band's radius is 0.02 larger than the head's, or it would be hidden inside.
            model.Rod(band, new(-0.05f, 0.55f, 0), new(0.05f, 0.55f, 0), 0.18f, sides: 6);
        }

        public void Mace()
        {
            model.Shaft(0.45f);
            model.Ball(Paints.Iron, 0.17f, sides: 6).Raised(0.55f);
            // Spikes start at 0.12, within the ball's radius of 0.17, so their bases stay hidden.
            model.Spike(Paints.Gold, new(0.12f, 0, 0), new(0.29f, 0, 0), 0.07f).Around(5).Raised(0.55f);
            model.Cone(Paints.Gold, 0.07f, 0.17f, sides: 4).Raised(0.68f);
        }

        /// <summary>A legion's eagle above its flag.</summary>
        public void Standard()
        {
            model.Shaft(0.85f, below: 0.35f);
            model.Banner(Dyes.Red, Paints.Gold, 0.32f, 0.4f).At(0, 0.72f, 0.05f);
            model.Slab(Paints.Gold, 0.07f, (0, 0.75f), (0.17f, 0.83f), (0.27f, 1.05f), (0.06f, 0.93f), (0, 1.04f)).MirroredX();
        }

        /// <summary>Painted in quarters.</summary>
        public MeshPart RoundShield(Color first, Color second, float radius) => model.Group(() =>
        {
            // The shield is modelled lying flat and stood up by the last turn, so the painting
            // sees its face in x and z. Turning by 22.5 puts the edges of the eight sides on the
            // quarter lines, and no facet straddles two colours.
            model.Lathe(first, 8, (radius, -0.03f), (radius, 0.02f), (0, 0.06f)).Rotated(y: 22.5f).Painted(facet =>
            {
                // Only the signs matter, so the sum serves as well as the average: x and z of
                // equal sign give the first colour.
                var middle = facet.A + facet.B + facet.C;
                return facet.Normal.Y < 0.5f ? Paints.DarkWood : middle.X * middle.Z > 0 ? first : second;
            });
            model.Cone(Paints.Iron, radius * 0.35f, 0.1f, sides: 4).Raised(0.03f);
        }).Rotated(x: 90);

        public MeshPart SquareShield(float width, float height) => model.Group(() =>
        {
            model.Box(Paints.Gold, width, height, 0.07f).Raised(-height / 2);
            // The patch lies 0.005 in front of the box and leaves a gold border of 0.04.
            model.Patch(Dyes.Red, width - 0.08f, height - 0.08f).At(0, 0, 0.04f);
            model.Spike(Paints.Gold, new(0, 0, 0.04f), new(0, 0, 0.13f), width * 0.22f).Rotated(z: 45);
        });

        public MeshPart KiteShield() => model.Banner(Dyes.Red, Paints.Bone, 0.42f, 0.54f).Scaled(1, 1, 1.6f).Raised(0.26f);
    }
}
