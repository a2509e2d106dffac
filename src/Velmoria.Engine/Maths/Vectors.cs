namespace Velmoria.Engine;

/// <summary>Space is left-handed: x right, y up, z forward.</summary>
public static class Vectors
{
    extension(Vector3 v)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;

        public Vector2 XY => new(v.X, v.Y);

        /// <summary>The direction, or zero for a vector too short to have one.</summary>
        public Vector3 Normalized() => v.Length() is > 1e-5f and var length ? v / length : Vector3.Zero;

        /// <summary>The vector without its component along <paramref name="normal"/>.</summary>
        public Vector3 OnPlane(Vector3 normal) =>
            normal.LengthSquared() < 1e-30f ? v : v - normal * (Vector3.Dot(v, normal) / normal.LengthSquared());

        public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step)
        {
            float distance = Vector3.Distance(from, to);
            return distance == 0 || distance <= step ? to : from + (to - from) * (step / distance);
        }

        /// <summary>The angle between two directions, 0..180; 0 when either has no length.</summary>
        public static float Angle(Vector3 a, Vector3 b) =>
            a.Length() * b.Length() < 1e-15f
                ? 0
                : MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * Scalar.Degrees;

        public static Vector3 SmoothDamp(Vector3 from, Vector3 to, ref Vector3 velocity, float smoothTime) =>
            new(
                Scalar.SmoothDamp(from.X, to.X, ref velocity.X, smoothTime),
                Scalar.SmoothDamp(from.Y, to.Y, ref velocity.Y, smoothTime),
                Scalar.SmoothDamp(from.Z, to.Z, ref velocity.Z, smoothTime)
            );

        /// <summary>
        /// One step of a critically damped spring towards a point, as the other, but never faster than
        /// <paramref name="maxSpeed"/> a second along the way and never past the point.
        /// </summary>
        public static Vector3 SmoothDamp(
            Vector3 from,
            Vector3 to,
            ref Vector3 velocity,
            float smoothTime,
            float maxSpeed
        )
        {
            float omega = 2 / MathF.Max(smoothTime, 1e-4f);
            float decay = MathF.Exp(-omega * Time.Delta);
            Vector3 gap = from - to;
            float reach = maxSpeed * smoothTime;
            if (gap.LengthSquared() > reach * reach)
                gap = Vector3.Normalize(gap) * reach;
            Vector3 pull = (velocity + omega * gap) * Time.Delta;
            Vector3 next = from - gap + (gap + pull) * decay;
            velocity = (velocity - omega * pull) * decay;
            if (Vector3.Dot(to - from, next - to) <= 0)
                return next;
            velocity = Vector3.Zero;
            return to;
        }
    }

    extension(Vector2)
    {
        /// <summary>The angle from one direction to another, positive counter-clockwise.</summary>
        public static float SignedAngle(Vector2 from, Vector2 to) =>
            from.Length() * to.Length() < 1e-15f
                ? 0
                : MathF.Atan2(from.X * to.Y - from.Y * to.X, Vector2.Dot(from, to)) * Scalar.Degrees;

        public static Vector2 SmoothDamp(Vector2 from, Vector2 to, ref Vector2 velocity, float smoothTime) =>
            new(
                Scalar.SmoothDamp(from.X, to.X, ref velocity.X, smoothTime),
                Scalar.SmoothDamp(from.Y, to.Y, ref velocity.Y, smoothTime)
            );
    }
}
