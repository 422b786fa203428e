namespace Wyrmhold.Engine;

/// <summary>What the game needs of vectors beyond <see cref="System.Numerics"/>. Angles are in degrees.</summary>
public static class VectorExtensions
{
    const float Tiny = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;

        /// <summary>The direction with length 1; zero for a vector too short to have one.</summary>
        public Vector3 Normalized => vector.Length() is var length and > Tiny ? vector / length : Vector3.Zero;

        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>The place on the ground plane.</summary>
        public Vector2 XZ => new(vector.X, vector.Z);

        public Vector3 WithX(float x) => vector with { X = x };
        public Vector3 WithY(float y) => vector with { Y = y };
        public Vector3 WithZ(float z) => vector with { Z = z };

        public Vector3 ClampLength(float max) => vector.LengthSquared() > max * max ? vector.Normalized * max : vector;

        /// <summary>Like <see cref="Vector3.Lerp(Vector3, Vector3, float)"/>, with <paramref name="t"/> clamped to [0, 1].</summary>
        public static Vector3 LerpClamped(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Maths.Clamp01(t));

        public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxStep) =>
            Vector3.Distance(current, target) <= maxStep ? target : current + (target - current).Normalized * maxStep;

        public static float Angle(Vector3 from, Vector3 to) =>
            MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to)) * Maths.RadToDeg;

        public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
            Vector3.Dot(axis, Vector3.Cross(from, to)) < 0 ? -Angle(from, to) : Angle(from, to);

        public static Vector3 SmoothDamp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothSeconds, float deltaSeconds) =>
            new(Maths.SmoothDamp(current.X, target.X, ref velocity.X, smoothSeconds, deltaSeconds),
                Maths.SmoothDamp(current.Y, target.Y, ref velocity.Y, smoothSeconds, deltaSeconds),
                Maths.SmoothDamp(current.Z, target.Z, ref velocity.Z, smoothSeconds, deltaSeconds));
    }

    extension(Vector2 vector)
    {
        /// <summary>The direction with length 1; zero for a vector too short to have one.</summary>
        public Vector2 Normalized => vector.Length() is var length and > Tiny ? vector / length : Vector2.Zero;

        public Vector2 WithX(float x) => vector with { X = x };
        public Vector2 WithY(float y) => vector with { Y = y };
        public Vector3 WithZ(float z) => new(vector, z);

        /// <summary>Reads the vector as a place on the ground plane.</summary>
        public Vector3 OnGround(float height = 0) => new(vector.X, height, vector.Y);
    }
}
