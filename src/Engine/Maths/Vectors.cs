namespace Moxtel.Engine;

/// <summary>Vectors in our left-handed space: x right, y up, z forward.</summary>
public static class Vectors
{
    private const float Negligible = 1e-10f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;

        public bool IsNearlyZero => vector.LengthSquared() < Negligible;

        /// <summary>The direction alone; zero for a vector too short to have one.</summary>
        public Vector3 Normalized => vector.IsNearlyZero ? Vector3.Zero : Vector3.Normalize(vector);

        public Vector2 XY => new(vector.X, vector.Y);
        public Vector2 XZ => new(vector.X, vector.Z);

        public Vector3 WithX(float x) => vector with { X = x };

        public Vector3 WithY(float y) => vector with { Y = y };

        public Vector3 WithZ(float z) => vector with { Z = z };

        public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep) =>
            Vector3.Distance(from, to) <= maxStep ? to : from + Vector3.Normalize(to - from) * maxStep;
    }

    extension(Vector2 vector)
    {
        /// <summary>The direction alone; zero for a vector too short to have one.</summary>
        public Vector2 Normalized => vector.LengthSquared() < Negligible ? Vector2.Zero : Vector2.Normalize(vector);
    }
}
