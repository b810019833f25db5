namespace Moxtel.Engine;

/// <summary>Rotations in degrees. Euler angles turn about z, then x, then y; <c>a * b</c> applies b first.</summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        public static Quaternion FromEuler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

        public static Quaternion FromEuler(Vector3 angles) => FromEuler(angles.X, angles.Y, angles.Z);

        public static Quaternion AroundAxis(Vector3 axis, float degrees) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, float.DegreesToRadians(degrees));

        /// <summary>The upright rotation that points the z axis along a direction; none for no direction.</summary>
        public static Quaternion Facing(Vector3 forward) => Facing(forward, Vector3.Up);

        public static Quaternion Facing(Vector3 forward, Vector3 up)
        {
            if (forward.IsNearlyZero)
                return Quaternion.Identity;

            var z = Vector3.Normalize(forward);
            var x = Vector3.Cross(up, z).Normalized;
            if (x == Vector3.Zero)
                x = MathF.Abs(z.X) < 0.9f ? (Vector3.Right - z * z.X).Normalized : Vector3.Cross(Vector3.Up, z).Normalized;

            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(Matrix4x4.Create(new(x, 0), new(y, 0), new(z, 0), Vector4.UnitW));
        }

        public Vector3 Rotate(Vector3 vector) => Vector3.Transform(vector, rotation);

        /// <summary>The Euler angles, each from 0 to 360.</summary>
        public Vector3 ToEuler()
        {
            var matrix = Matrix4x4.CreateFromQuaternion(rotation);
            var level = MathF.Sqrt(matrix.M31 * matrix.M31 + matrix.M33 * matrix.M33);
            var pitch = Maths.Atan2(-matrix.M32, level);

            // Looking straight up or down, yaw and roll are the same turn: it is all given to the yaw.
            var (yaw, roll) = level > 1e-4f
                ? (Maths.Atan2(matrix.M31, matrix.M33), Maths.Atan2(matrix.M12, matrix.M22))
                : (Maths.Atan2(-matrix.M13, matrix.M11), 0);
            return new Vector3(Wrap(pitch), Wrap(yaw), Wrap(roll));
        }
    }

    // Rounding noise just below 0 must not come out as 360.
    private static float Wrap(float degrees) => degrees < -1e-3f ? degrees + 360 : MathF.Max(degrees, 0);
}
