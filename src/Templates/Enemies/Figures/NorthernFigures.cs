/*
 * Models the raiders and the giant through Figure.Person, which turns the callbacks into limbs and
 * applies girth and size. Person's sleeve and skin reach only the right arm; the left arm and the
 * head are drawn by the callbacks, so a colour that should match has to be given in each place.
 */
namespace Moxtel.Bastivo.Templates.Enemies;

/// <summary>The raiders of the snows and their giant.</summary>
internal static class NorthernFigures
{
    public static Figure Raider() => Figure.Person(
        body: model =>
        {
            model.Tunic(Dyes.Red);
            model.OnLeft(model.RoundShield(Dyes.Red, Paints.Bone, 0.26f));
        },
        head: model =>
        {
            model.Head();
            model.Cap(Dyes.Crimson);
            model.Horns(Dyes.Straw, 0.22f);
            model.Beard(Dyes.Ginger, 0.16f);
        },
        weapon: model => model.Axe(0.42f),
        size: 1.05f);

    public static Figure Berserker() => Figure.Person(
        body: model =>
        {
            model.Tunic(Dyes.Skin, skirt: Dyes.Red);
            // The second axe belongs to the body's mesh, so it moves with the body while the right
            // one swings.
            model.LeftArm(Dyes.Skin, () => model.Axe(0.36f));
        },
        head: model =>
        {
            model.Head();
            model.Cap(Dyes.Red);
            model.Beard(Dyes.Red, 0.12f);
            // Six locks spread outwards around the head, and the cone below fills the gap in the
            // middle.
            model.Spike(Dyes.Red, new(0.14f, 0.18f, 0), new(0.4f, 0.48f, 0), 0.13f).Around(6).Mottled(0.1f);
            model.Cone(Dyes.Ginger, 0.14f, 0.38f, sides: 4).Raised(0.26f);
        },
        weapon: model => model.Axe(0.36f),
        girth: 0.9f,
        sleeve: Dyes.Skin,
        gait: Gaits.Run);

    /// <summary>
    /// A girth of 1.45 sets the feet at 0.19 from the middle instead of 0.13, scales the arm by its
    /// root, about 1.2, and shrinks the head to 0.88.
    /// </summary>
    public static Figure Heavy() => Figure.Person(
        body: model =>
        {
            model.Tunic(Dyes.Red, skirt: Paints.Iron);
            model.Pauldrons(Dyes.Crimson);
            // The spikes start inside the pauldrons, so they follow if those are moved.
            model.Spike(Dyes.Steel, new(0.31f, 0.2f, 0), new(0.44f, 0.46f, 0), 0.06f).MirroredX();
            model.LeftArm(Paints.Iron);
        },
        head: model =>
        {
            model.Head();
            model.Cap(Paints.Iron, peak: 0.52f);
            model.Beard(Dyes.Straw, 0.24f);
        },
        weapon: model => model.Hammer(Paints.Iron, Dyes.Red),
        girth: 1.45f,
        sleeve: Paints.Iron,
        size: 1.15f,
        gait: Gaits.Plod);

    /// <summary>
    /// A girth of exactly 1.2 does not count as wide, since Person tests for more than 1.2, so the
    /// head is not shrunk.
    /// </summary>
    public static Figure Jarl() => Figure.Person(
        body: model =>
        {
            model.Tunic(Dyes.Red, belt: Paints.Gold);
            model.Cape(Dyes.Crimson);
            model.Collar(Dyes.Fur);
            model.OnLeft(model.RoundShield(Dyes.Red, Paints.Gold, 0.27f));
        },
        head: model =>
        {
            model.Head();
            model.Cap(Paints.Gold, peak: 0.4f);
            model.Beard(Paints.Bone, 0.3f);
            // The jagged outline is one antler, mirrored for the other. Its lower inner corner at
            // 0.22 is hidden within the cap's brim of 0.31.
            model.Slab(Dyes.Red, 0.07f, (0.22f, 0.08f), (0.48f, 0.2f), (0.42f, 0.28f), (0.58f, 0.4f), (0.46f, 0.44f),
                (0.54f, 0.68f), (0.22f, 0.34f)).MirroredX();
        },
        weapon: model => model.Axe(0.5f, twoBlades: true),
        girth: 1.2f,
        size: 1.5f,
        gait: Gaits.Plod);

    public static Figure Giant() => Figure.Person(
        body: model =>
        {
            model.Tunic(Dyes.Red, skirt: Dyes.Fur);
            // The skin is repeated here, in the head and in the argument to Person; leaving one
            // out would give the giant a pale hand or face.
            model.LeftArm(Dyes.Red, skin: Dyes.Red);
            model.Pauldrons(Paints.Iron);
            model.Spike(Dyes.Frost, new(0.3f, 0.2f, 0), new(0.44f, 0.5f, 0), 0.07f).MirroredX();
            // Three rows of ice along the back, slanting up and away from the body.
            model.Spike(Dyes.Frost, new(0, 0.08f, -0.2f), new(0, 0.42f, -0.5f), 0.09f).InRow(3, x: 0.14f).Mottled();
        },
        head: model =>
        {
            model.Head(Dyes.Red);
            // Set at 0.244, in front of the dark eyes at 0.24 and smaller than they are, so that a
            // dark rim remains.
            model.Patch(Paints.Gold, 0.04f, 0.05f).At(0.085f, -0.025f, 0.244f).MirroredX();
            model.Cap(Dyes.Crimson, peak: 0.3f);
            model.Horns(Paints.Opening, 0.36f);
            model.Beard(Dyes.Frost, 0.3f);
        },
        weapon: model =>
        {
            model.Club(Paints.DarkWood, 0.8f, 0.17f);
            // The spikes start at 0.1 from the axis, inside the club, which is about 0.16 thick at
            // that height.
            model.Spike(Dyes.Frost, new(0.1f, 0.56f, 0), new(0.3f, 0.66f, 0), 0.07f).Around(5);
        },
        girth: 1.25f,
        skin: Dyes.Red,
        size: 1.8f,
        gait: Gaits.Plod);
}
