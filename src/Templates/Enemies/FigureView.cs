namespace Moxtel.Bastivo.Templates.Enemies;

/// <summary>Draws a figure's limbs at their joints in one finish, so that an enemy's looks can share the joints.</summary>
internal sealed class FigureView(Limb[] limbs, Transform[] joints, Material? material = null) : WorldView
{
    public override Bounds Bounds
    {
        get
        {
            var box = limbs[0].Mesh.Bounds.Transformed(joints[0].LocalToWorld);
            for (var i = 1; i < limbs.Length; i++)
                box = box.Including(limbs[i].Mesh.Bounds.Transformed(joints[i].LocalToWorld));
            return box;
        }
    }

    public override void Draw(WorldPainter painter)
    {
        for (var i = 0; i < limbs.Length; i++)
            painter.Add(limbs[i].Mesh, joints[i].LocalToWorld, material, Color.White, castsShadow: true);
    }
}
