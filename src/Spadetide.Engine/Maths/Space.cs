namespace Spadetide.Engine.Maths;

/// <summary>
/// Directions and rotations. X points right, Y up and Z forward; lengths are metres and angles degrees. A positive yaw
/// turns to the right and a positive pitch looks down.
/// </summary>
public static class Space
{
    private const float NoLength = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Up => Vector3.UnitY;

        /// <summary>The vector without its vertical part.</summary>
        public Vector3 Flat => new(vector.X, 0, vector.Z);

        /// <summary>The unit vector, or zero for a vector too short to point anywhere.</summary>
        public Vector3 Direction => vector.Length() > NoLength ? Vector3.Normalize(vector) : Vector3.Zero;

        /// <summary>The heading of the vector about the vertical axis.</summary>
        public float Yaw => MathF.Atan2(vector.X, vector.Z) * Scalar.RadiansToDegrees;

        public Vector3 Rotated(Quaternion rotation) => Vector3.Transform(vector, rotation);

        public float DistanceTo(Vector3 other) => Vector3.Distance(vector, other);

        public Vector3 MovedTowards(Vector3 target, float maxStep) =>
            vector.DistanceTo(target) <= maxStep ? target : vector + (target - vector).Direction * maxStep;
    }

    extension(Quaternion rotation)
    {
        /// <summary>Pitch (X), yaw (Y) and roll (Z), each from 0 up to 360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                Matrix4x4 m = Matrix4x4.CreateFromQuaternion(rotation);
                bool vertical = MathF.Abs(m.M32) > 0.99999f;
                float pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
                float yaw = vertical ? MathF.Atan2(-m.M13, m.M11) : MathF.Atan2(m.M31, m.M33);
                float roll = vertical ? 0 : MathF.Atan2(m.M12, m.M22);
                return new Vector3(Degrees(pitch), Degrees(yaw), Degrees(roll));
            }
        }

        /// <summary>Rolls about Z, then pitches about X, then yaws about Y.</summary>
        public static Quaternion Euler(float pitch, float yaw, float roll) => Quaternion.CreateFromYawPitchRoll(
            yaw * Scalar.DegreesToRadians, pitch * Scalar.DegreesToRadians, roll * Scalar.DegreesToRadians);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion FromYaw(float yaw) => Quaternion.Euler(0, yaw, 0);

        /// <summary>The upright rotation whose forward is the given direction.</summary>
        public static Quaternion Facing(Vector3 forward) =>
            Quaternion.Euler(MathF.Atan2(-forward.Y, forward.Flat.Length()) * Scalar.RadiansToDegrees, forward.Yaw, 0);

        /// <summary>The shortest rotation that takes one direction to another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            Vector3 a = from.Direction, b = to.Direction;
            float cosine = Vector3.Dot(a, b);
            if (cosine > -0.99999f)
                return Quaternion.Normalize(new Quaternion(Vector3.Cross(a, b), 1 + cosine));

            Vector3 axis = Vector3.Cross(a, MathF.Abs(a.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY);
            return new Quaternion(axis.Direction, 0);
        }
    }

    // Rounding leaves an upright angle a hair below zero, which must not read as 360.
    private static float Degrees(float radians) =>
        MathF.Abs(radians) < 1e-6f ? 0 : Scalar.Repeat(radians * Scalar.RadiansToDegrees, 360);
}
