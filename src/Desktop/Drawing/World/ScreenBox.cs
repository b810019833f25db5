namespace Moxtel.Bastivo.Desktop;

/// <summary>
/// Where on the screen, in pixels from its bottom left, points of the world are seen, and how deep: from 0 near to 1
/// far, as the depth buffer holds it.
/// </summary>
internal static class ScreenBox
{
    /// <summary>Widens low and high to take in the point; false when it lies behind the eye and so could be anywhere.</summary>
    public static bool Include(Vector3 point, in Matrix4x4 viewProjection, Vector2 screen, ref Vector3 low, ref Vector3 high) =>
        Include(Vector4.Transform(new Vector4(point, 1), viewProjection), screen, ref low, ref high);

    /// <summary>Widens low and high to take in the point given in clip space; false when it lies behind the eye.</summary>
    public static bool Include(Vector4 clip, Vector2 screen, ref Vector3 low, ref Vector3 high)
    {
        if (clip.W <= 1e-4f)
            return false;

        var seen = new Vector3(clip.X, clip.Y, clip.Z) / clip.W * 0.5f + new Vector3(0.5f);
        seen *= new Vector3(screen, 1);
        (low, high) = (Vector3.Min(low, seen), Vector3.Max(high, seen));
        return true;
    }

    /// <summary>Where an instance of what lies in the box is seen; false when some of it lies behind the eye.</summary>
    public static bool Of(in Bounds box, in MeshInstance instance, in Matrix4x4 viewProjection, Vector2 screen,
        out Vector3 low, out Vector3 high)
    {
        (low, high) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        return Include(box.Transformed(instance.ToWorld), viewProjection, screen, ref low, ref high);
    }

    /// <summary>Widens low and high to take in the box's corners; false when one lies behind the eye.</summary>
    public static bool Include(in Bounds box, in Matrix4x4 viewProjection, Vector2 screen, ref Vector3 low, ref Vector3 high)
    {
        for (var corner = 0; corner < 8; corner++)
        {
            if (!Include(Corner(box, corner), viewProjection, screen, ref low, ref high))
                return false;
        }

        return true;
    }

    public static Vector3 Corner(in Bounds box, int corner) => new(
        (corner & 1) == 0 ? box.Min.X : box.Max.X,
        (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
        (corner & 4) == 0 ? box.Min.Z : box.Max.Z);
}
