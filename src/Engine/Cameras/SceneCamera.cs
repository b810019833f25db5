namespace Moxtel.Engine;

/// <summary>
/// The eye on the world, looking along its object's forward axis; the object's scale does not count.
/// Screen points are in pixels of the <see cref="Display"/>, from its bottom left corner.
/// </summary>
public sealed class SceneCamera(float fieldOfView = 60, float nearPlane = 0.3f, float farPlane = 500) : Component
{
    /// <summary>The camera that has been running longest, if any runs.</summary>
    public static SceneCamera? Main => Application.Current.Cameras.Main;

    /// <summary>The vertical angle of view, in degrees.</summary>
    public float FieldOfView { get; set; } = fieldOfView;

    public float NearPlane { get; } = nearPlane;

    public float FarPlane { get; } = farPlane;

    /// <summary>Asks the host to keep the depth of what it draws for effects to read.</summary>
    public bool KeepsDepthTexture { get; set; }

    /// <summary>From the world to the camera's space: x right, y up, z ahead.</summary>
    public Matrix4x4 View => Matrix4x4.CreateTranslation(-Transform.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));

    /// <summary>From the camera's space to OpenGL's clip space, where depth runs from -1 (near) to 1 (far).</summary>
    public Matrix4x4 Projection
    {
        get
        {
            var halfView = HalfViewAtUnitDepth;
            var depth = FarPlane - NearPlane;
            return new Matrix4x4
            {
                M11 = 1 / halfView.X,
                M22 = 1 / halfView.Y,
                M33 = (FarPlane + NearPlane) / depth,
                M34 = 1,
                M43 = -2 * FarPlane * NearPlane / depth,
            };
        }
    }

    /// <summary>Uploaded untransposed, a shader applies it as <c>viewProjection * position</c>.</summary>
    public Matrix4x4 ViewProjection => View * Projection;

    private static Vector2 HalfScreen => Display.Size / 2;

    private Vector2 HalfViewAtUnitDepth => HalfScreen / HalfScreen.Y * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    /// <summary>The screen point of a world point, with its depth ahead of the camera in z (negative behind it).</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = Vector3.Transform(point, View);
        var fromCentre = seen.Z == 0 ? Vector2.Zero : seen.XY / (HalfViewAtUnitDepth * seen.Z);
        return new Vector3((fromCentre + Vector2.One) * HalfScreen, seen.Z);
    }

    /// <summary>The world point shown at a screen point, at the depth given in z.</summary>
    public Vector3 ScreenToWorld(Vector3 point) => Transform.Position + SightLine(point.XY) * point.Z;

    /// <summary>The ray from the near plane through everything shown at a screen point.</summary>
    public Ray RayThrough(Vector2 screenPoint)
    {
        var sightLine = SightLine(screenPoint);
        return new Ray(Transform.Position + sightLine * NearPlane, sightLine);
    }

    protected override void OnEnabled() => Application.Current.Cameras.SceneCameras.Add(this);

    protected override void OnDisabled() => Application.Current.Cameras.SceneCameras.Remove(this);

    private Vector3 SightLine(Vector2 screenPoint) =>
        Transform.Rotation.Rotate(new Vector3((screenPoint / HalfScreen - Vector2.One) * HalfViewAtUnitDepth, 1));
}
