namespace Velmoria.Engine;

/// <summary>Rotations in degrees. In a product <c>a * b</c>, b turns first.</summary>
public static class Rotations
{
    const float Same = 0.999999f;

    extension(Quaternion q)
    {
        /// <summary>Turns about z, then x, then y.</summary>
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Scalar.Radians, x * Scalar.Radians, z * Scalar.Radians);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        /// <summary>Clockwise when the axis points at the viewer.</summary>
        public static Quaternion About(Vector3 axis, float degrees) =>
            Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), degrees * Scalar.Radians);

        /// <summary>Points +z along <paramref name="forward"/>, with +y as near to <paramref name="up"/> as it goes.</summary>
        public static Quaternion Look(Vector3 forward, Vector3? up = null)
        {
            Vector3 z = forward.Normalized();
            if (z == Vector3.Zero)
                return Quaternion.Identity;
            Vector3 x = Vector3.Cross(up ?? Vector3.UnitY, z).Normalized();
            if (x == Vector3.Zero)
                x = Vector3.Cross(MathF.Abs(z.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitY, z).Normalized();
            Vector3 y = Vector3.Cross(z, x);
            return Quaternion.Normalize(
                Quaternion.CreateFromRotationMatrix(
                    new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1)
                )
            );
        }

        /// <summary>The angle between two rotations; 0 when they are as good as equal.</summary>
        public static float Angle(Quaternion a, Quaternion b) =>
            MathF.Abs(Quaternion.Dot(a, b)) is <= Same and var dot ? 2 * MathF.Acos(dot) * Scalar.Degrees : 0;

        public static Quaternion RotateTowards(Quaternion from, Quaternion to, float degrees) =>
            Quaternion.Angle(from, to) is > 0 and var angle
                ? Quaternion.Slerp(from, to, MathF.Min(1, degrees / angle))
                : to;

        public Vector3 Rotate(Vector3 v) => Vector3.Transform(v, q);

        /// <summary>The Euler angles, each in 0..360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                Matrix4x4 m = Matrix4x4.CreateFromQuaternion(q);
                float level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
                bool locked = level < 1e-4f;
                float x = MathF.Atan2(-m.M32, level);
                float y = locked ? MathF.Atan2(-m.M13, m.M11) : MathF.Atan2(m.M31, m.M33);
                float z = locked ? 0 : MathF.Atan2(m.M12, m.M22);
                return new(Wrap(x), Wrap(y), Wrap(z));
            }
        }
    }

    static float Wrap(float radians) => Scalar.Repeat(radians * Scalar.Degrees, 360) % 360;
}
