/*
 * Models the peasants, their fighters and the king, all through Figure.Person. The callbacks draw
 * around the joint of their own limb, and Person then applies girth, tilts the head and adds the
 * boots. Later shapes in a callback are set into or just in front of earlier ones, so sizes and
 * depths that belong together must be changed together.
 */
namespace Moxtel.Bastivo.Templates.Enemies;

/// <summary>The rabble of the meadows and those who lead it.</summary>
internal static class MeadowFigures
{
    public static Figure Peasant() => Figure.Person(
        body: model =>
        {
            model.Tunic(Dyes.Red);
            model.LeftArm(Dyes.Red);
        },
        head: model =>
        {
            model.Head();
            model.Cap(Dyes.Red, peak: 0.42f);
            // The tip of the cap flops to one side and back, and the bobble below covers its
            // point.
            model.Spike(Dyes.Red, new(0, 0.28f, 0), new(-0.2f, 0.5f, -0.1f), 0.16f);
            model.Ball(Paints.Bone, 0.08f, sides: 5).At(-0.2f, 0.49f, -0.1f);
        },
        weapon: model => model.Club(Paints.Wood, 0.56f, 0.12f),
        size: 1.05f);

    public static Figure Farmer() => Figure.Person(
        body: model =>
        {
            model.Tunic(Dyes.Red, skirt: Dyes.Crimson);
            model.LeftArm(Dyes.Red);
        },
        head: model =>
        {
            model.Head();
            model.Spike(Paints.DarkWood, new(0, -0.12f, 0.25f), new(0.22f, -0.17f, 0.23f), 0.055f).MirroredX();
            // Brim and crown are grouped to tip back as one. With the head's own tilt of 16
            // degrees the hat leans 28, which keeps the face in view from above.
            model.Group(() =>
            {
                model.Lathe(Dyes.Straw, 8, (0.41f, 0.1f), (0.2f, 0.19f)).Mottled();
                model.Prism(Dyes.Red, 0.24f, 0.2f, sides: 6, taper: 0.72f).Raised(0.16f);
            }).Rotated(x: -12);
        },
        weapon: model => model.Pitchfork(),
        size: 1.05f);

    public static Figure Runner() => Figure.Person(
        body: model =>
        {
            model.Tunic(Dyes.Red, skirt: Dyes.Boot, belt: Paints.Bone);
            model.LeftArm(Dyes.Red);
            // Two scarf ends stream out behind. The girth shortens their reach from 0.85 to about
            // 0.66.
            model.Spike(Paints.Bone, new(0.04f, 0.22f, -0.12f), new(0.3f, 0.36f, -0.85f), 0.11f).MirroredX();
        },
        head: model =>
        {
            model.Head();
            model.Cap(Dyes.Crimson, peak: 0.3f);
            model.Beard(Dyes.Red, 0.1f);
            model.Spike(Paints.Gold, new(-0.18f, 0.2f, 0.08f), new(-0.34f, 0.62f, -0.12f), 0.08f);
        },
        weapon: model => model.Sword(0.4f),
        girth: 0.78f,
        size: 0.98f,
        gait: Gaits.Run);

    public static Figure Brute() => Figure.Person(
        body: model =>
        {
            model.Tunic(Dyes.Red, skirt: Dyes.Fur);
            model.LeftArm(Dyes.Skin);
        },
        head: model =>
        {
            model.Head();
            // A cap in the colour of skin makes a bald scalp. Narrowed to 0.279, its brim still
            // clears the head's radius of 0.27.
            model.Cap(Dyes.Skin, peak: 0.3f).Scaled(0.9f, 1, 0.9f);
            model.Beard(Dyes.Boot, 0.08f);
            // The row runs along z, which makes a crest of hair from front to back.
            model.Cone(Dyes.Red, 0.11f, 0.26f, sides: 4).InRow(3, z: 0.14f).Raised(0.24f);
        },
        weapon: model => model.Hammer(Paints.Wood, Paints.Iron),
        girth: 1.4f,
        sleeve: Dyes.Skin,
        size: 1.12f,
        gait: Gaits.Plod);

    /// <summary>
    /// His girth of 1.1 is under the limit of 1.2 in Person, so the head keeps its full size.
    /// </summary>
    public static Figure Knight() => Figure.Person(
        body: model =>
        {
            model.Tunic(Dyes.Red);
            model.Cape(Dyes.Crimson);
            model.Pauldrons(Dyes.Steel);
            model.OnLeft(model.KiteShield());
        },
        head: model =>
        {
            // The helmet replaces the head, so no face is modelled beneath it.
            model.Lathe(Dyes.Steel, 6, (0.24f, -0.22f), (0.28f, -0.12f), (0.28f, 0.16f), (0.14f, 0.28f));
            // A flat side of the six-sided helmet lies at about 0.28 * 0.866 = 0.2425, so 0.246 is
            // just in front of it. The two slits overlap at one depth, which does not show as they
            // share a colour; the eyes need 0.25 to lie before them.
            model.Patch(Paints.Opening, 0.28f, 0.1f).At(0, 0.03f, 0.246f);
            model.Patch(Paints.Opening, 0.06f, 0.12f).At(0, -0.06f, 0.246f);
            model.Patch(Paints.Gold, 0.06f, 0.05f).At(0.075f, 0.03f, 0.25f).MirroredX();
            // The plume bends back with the square of its height, by 0.14 at 0.36 and 0.275 at the
            // tip. It is bent before it is placed, so that height counts from its own base.
            model.Lathe(Dyes.Red, 5, (0.04f, 0), (0.16f, 0.2f), (0.12f, 0.36f), (0, 0.5f))
                .Bent(corner => corner.WithZ(corner.Z - corner.Y * corner.Y * 1.1f)).At(0, 0.24f, 0.06f);
        },
        weapon: model => model.Sword(0.85f),
        girth: 1.1f,
        sleeve: Paints.Iron,
        size: 1.4f,
        gait: Gaits.Plod);

    public static Figure King() => Figure.Person(
        body: model =>
        {
            model.Tunic(Dyes.Red, belt: Paints.Gold);
            model.Cape(Dyes.Crimson);
            model.Collar(Paints.Bone);
            model.LeftArm(Dyes.Red);
        },
        head: model =>
        {
            model.Head();
            model.Beard(Dyes.Boot, 0.22f);
            model.Cap(Dyes.Red, peak: 0.38f);
            model.Ring(Paints.Gold, 0.27f, 0.33f, 0.13f, sides: 6).Raised(0.11f);
            // Six points match the ring's six sides. They start at 0.2, below the ring's top at
            // 0.24, and lean outwards.
            model.Spike(Paints.Gold, new(0.28f, 0.2f, 0), new(0.37f, 0.52f, 0), 0.1f).Around(6);
        },
        weapon: model => model.Mace(),
        girth: 1.25f,
        size: 1.55f,
        gait: Gaits.Plod);
}
