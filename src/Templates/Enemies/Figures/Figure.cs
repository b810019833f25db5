namespace Moxtel.Bastivo.Templates.Enemies;

/// <summary>One moving part of a figure: a mesh modelled around its joint, and where that joint rests.</summary>
internal sealed record Limb(Mesh Mesh, Vector3 Joint);

/// <summary>
/// The look of one kind of enemy, facing +z and shared by all of the kind. All are modelled at a common soldier's size.
/// </summary>
internal sealed record Figure(Limb Body, Limb Head, Limb Arm, Limb FirstFoot, Limb SecondFoot)
{
    public required float Size { get; init; }

    /// <summary>The height that projectiles aim at, before <see cref="Size"/>. Pieces above it are thrown upwards.</summary>
    public float Waist { get; init; } = 0.3f;

    public required PoseGraph Gait { get; init; }

    /// <summary>Whether the arm is a whole rider, who is not among the pieces that are left.</summary>
    public bool IsRidden { get; init; }

    /// <summary>In the order that <see cref="Gaits"/> poses them.</summary>
    public Limb[] Limbs => field ??= [Body, Head, Arm, FirstFoot, SecondFoot];

    public Limb[] Pieces => field ??= IsRidden ? [Body, Head, FirstFoot, SecondFoot] : [Body, Head, Arm];

    /// <summary>The top of its headgear, in the world's units.</summary>
    public float Height => Size * MathF.Max(Head.Joint.Y + Head.Mesh.Bounds.Max.Y, IsRidden ? 1.6f : 0);

    /// <summary>Someone on two feet, armed on the right. Girth widens the body; a wide one has a smaller head.</summary>
    public static Figure Person(
        Action<MeshBuilder> body,
        Action<MeshBuilder> head,
        Action<MeshBuilder> weapon,
        float girth = 1,
        Color? sleeve = null,
        Color? skin = null,
        float size = 1,
        PoseGraph? gait = null)
    {
        var headSize = girth > 1.2f ? 0.88f : 1;
        return new Figure(
            Body: Limb(new(0, 0.38f, 0), model => model.Group(() => body(model)).Scaled(girth, 1, girth)),
            // The chin is raised so that the face shows to a camera that looks down.
            Head: Limb(new(0, 0.81f, 0.02f), model => model.Group(() => head(model)).Scaled(headSize).Rotated(x: -16)),
            Arm: Limb(new(0.2f * girth, 0.54f, 0), model =>
                model.Group(() => model.Arm(sleeve ?? Paints.Enemy, () => weapon(model), skin)).Scaled(MathF.Sqrt(girth))),
            FirstFoot: new(Boot, new(-0.13f * girth, 0.2f, 0)),
            SecondFoot: new(Boot, new(0.13f * girth, 0.2f, 0)))
        {
            Size = size,
            Gait = gait ?? Gaits.March,
        };
    }

    public static Limb Limb(Vector3 joint, Action<MeshBuilder> shape) => new(MeshBuilder.Make(shape), joint);

    private static Mesh Boot { get; } =
        MeshBuilder.Make(model => model.Box(Dyes.Boot, 0.17f, 0.18f, 0.27f, taper: 0.65f).At(0, -0.2f, 0.04f));
}
