/*
 * Models the legion's soldiers and their horse. Each foot soldier passes body, head and weapon
 * callbacks to Figure.Person, which scales and joins them, while Horse fills the five limbs itself
 * and builds a Legionary to ride it. Each call makes new meshes and nothing is kept here, so
 * callers should hold on to a figure that many enemies share.
 */
namespace Moxtel.Bastivo.Templates.Enemies;

/// <summary>The legion of the sands.</summary>
internal static class LegionFigures
{
    public static Figure Legionary() => Figure.Person(
        body: model =>
        {
            model.Tunic(Dyes.Red);
            model.OnLeft(model.SquareShield(0.36f, 0.5f));
        },
        head: model =>
        {
            Helmeted(model, Dyes.Steel);
            // The crest runs from ear to ear until this turn sets it front to back. The stretch
            // comes first, so it thickens the crest from 0.11 to 0.143.
            model.Crest(Dyes.Red, 0.33f).Scaled(1, 1, 1.3f).Rotated(y: 90);
        },
        weapon: model => model.Sword(0.55f),
        size: 1.05f);

    public static Figure Scout() => Figure.Person(
        body: model =>
        {
            model.Tunic(Dyes.Red);
            model.LeftArm(Dyes.Skin);
            // The tail widens from 0.06 to 0.144, which matches the pale tip's base of 0.14 at the
            // same point.
            model.Rod(Dyes.Crimson, new(0, -0.1f, -0.2f), new(0, 0.1f, -0.6f), 0.06f, taper: 2.4f);
            model.Spike(Paints.Bone, new(0, 0.1f, -0.6f), new(0, 0.22f, -0.84f), 0.14f);
        },
        head: model =>
        {
            // A fox's pelt, worn as a hood.
            model.Head();
            model.Cap(Dyes.Red, peak: 0.3f);
            model.Spike(Dyes.Crimson, new(0.15f, 0.2f, 0), new(0.3f, 0.58f, 0), 0.13f).MirroredX();
            model.Spike(Paints.Bone, new(0, 0.19f, 0.2f), new(0, 0.22f, 0.45f), 0.1f);
        },
        weapon: model => model.Spear(0.45f),
        girth: 0.8f,
        sleeve: Dyes.Skin,
        gait: Gaits.Run);

    public static Figure ShieldBearer() => Figure.Person(
        body: model =>
        {
            model.Tunic(Dyes.Red);
            model.Pauldrons(Dyes.Bronze);
            // Placed by hand rather than with OnLeft, to cover the front. The body's girth also
            // widens it, from 0.6 to 0.78 before Size.
            model.SquareShield(0.6f, 0.56f).Rotated(x: -16, y: -10).At(-0.1f, -0.01f, 0.37f);
        },
        head: model =>
        {
            Helmeted(model, Dyes.Bronze);
            // The plume is a spike upside down: its wide end is at the top and its point is sunk
            // in the helmet, whose peak is at 0.32.
            model.Spike(Dyes.Red, new(0, 0.62f, 0), new(0, 0.2f, 0), 0.17f);
        },
        weapon: model => model.Spear(0.75f),
        girth: 1.3f,
        size: 1.12f,
        gait: Gaits.Plod);

    public static Figure Centurion() => Figure.Person(
        body: model =>
        {
            model.Tunic(Dyes.Steel, skirt: Dyes.Red);
            model.Cape(Dyes.Red);
            model.Pauldrons(Dyes.Red);
            model.OnLeft(model.RoundShield(Dyes.Red, Dyes.Crimson, 0.27f));
        },
        head: model =>
        {
            Helmeted(model, Paints.Gold);
            // Left unturned, so that this crest runs from ear to ear, unlike the legionary's.
            model.Crest(Dyes.Red, 0.43f).Raised(-0.04f);
        },
        weapon: model => model.Standard(),
        girth: 1.15f,
        size: 1.5f,
        gait: Gaits.Plod);

    /// <summary>It carries a legionary, who walks on when it falls.</summary>
    public static Figure Horse()
    {
        // One mesh holds a left and a right leg, and serves as both the front and the hind pair.
        // The hooves reach 0.42 down, the height of the joints, so they stand on the ground.
        var legs = MeshBuilder.Make(model =>
        {
            model.Rod(Dyes.Fur, new(0.14f, 0, 0), new(0.14f, -0.32f, 0), 0.1f, sides: 4, taper: 0.7f).MirroredX();
            model.Box(Paints.Bone, 0.14f, 0.11f, 0.16f, taper: 0.75f).At(0.14f, -0.42f, 0).MirroredX();
        });
        // The gaits see limbs by position, so the rider takes the arm's place and the two pairs of
        // legs take the feet's.
        return new Figure(
            Body: Figure.Limb(new(0, 0.55f, 0), HorseBody),
            Head: Figure.Limb(new(0, 0.68f, 0.36f), HorseHead),
            Arm: Figure.Limb(new(0, 0.76f, -0.1f), Rider),
            FirstFoot: new(legs, new(0, 0.42f, 0.3f)),
            SecondFoot: new(legs, new(0, 0.42f, -0.32f)))
        {
            // The ears reach only 0.68 + 0.62 = 1.3, so Height uses the ridden minimum: 1.6 * 1.05
            // = 1.68, which lifts the health bar over the rider.
            Size = 1.05f,
            Waist = 0.48f,
            Gait = Gaits.Gallop,
            IsRidden = true,
        };
    }

    private static void HorseBody(MeshBuilder model)
    {
        // The lathe turns around the upright axis, so the barrel is laid down along z, with its
        // last point to the front.
        model.Lathe(Dyes.Fur, 6, (0.16f, -0.52f), (0.27f, -0.36f), (0.27f, 0.36f), (0.16f, 0.5f)).Rotated(x: 90);
        model.Box(Dyes.Red, 0.64f, 0.38f, 0.62f, taper: 0.72f).At(0, -0.13f, -0.06f);
        model.Spike(Dyes.Boot, new(0, 0.14f, -0.48f), new(0, -0.08f, -0.92f), 0.12f);
    }

    private static void HorseHead(MeshBuilder model)
    {
        var poll = new Vector3(0, 0.32f, 0.14f);
        model.Rod(Dyes.Fur, new(0, -0.1f, -0.04f), poll, 0.19f, sides: 4, taper: 0.8f);
        model.Rod(Dyes.Fur, new(0, 0.34f, 0.04f), new(0, 0.22f, 0.4f), 0.18f, sides: 4, taper: 0.75f);
        model.Rod(Paints.Bone, new(0, 0.22f, 0.4f), new(0, 0.18f, 0.52f), 0.135f, sides: 4, taper: 0.85f);
        model.Spike(Dyes.Fur, new(0.08f, 0.42f, 0.1f), new(0.13f, 0.62f, 0.08f), 0.06f).MirroredX();
        model.Patch(Paints.Opening, 0.06f, 0.07f).Rotated(y: 85).At(0.122f, 0.33f, 0.22f).MirroredX();
        model.Rod(Dyes.Red, new(0, 0.05f, -0.17f), new(0, 0.5f, 0.1f), 0.075f, sides: 4);
    }

    private static void Rider(MeshBuilder model)
    {
        // Pieces leaves out the feet, and the meshes carry no Size, so the horse's own size
        // applies to the rider. He is lowered before he is shrunk: his body's centre goes from
        // 0.38 to (0.38 - 0.17) * 0.85 = 0.18 above the joint.
        var rider = Legionary();
        model.Group(() => Array.ForEach(rider.Pieces, limb => model.Stamp(limb.Mesh).At(limb.Joint)))
            .Raised(-0.17f).Scaled(0.85f);
    }

    private static void Helmeted(MeshBuilder model, Color metal)
    {
        model.Head();
        model.Cap(metal, peak: 0.32f);
        // The cheek guards end at 0.1, where the cap's brim begins.
        model.Box(metal, 0.06f, 0.26f, 0.18f).Rotated(y: -30).At(0.225f, -0.16f, 0.12f).MirroredX();
    }
}
