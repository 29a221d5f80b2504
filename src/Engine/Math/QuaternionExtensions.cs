namespace Engine;

/// <summary>Rotations in degrees. Euler angles apply z, then x, then y; positive yaw turns right.</summary>
public static class QuaternionExtensions
{
    extension(Quaternion rotation)
    {
        public static Vector3 operator *(Quaternion by, Vector3 vector) => Vector3.Transform(vector, by);

        public static Quaternion FromEuler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(Maths.Radians(y), Maths.Radians(x), Maths.Radians(z));

        public static Quaternion FromEuler(Vector3 angles) =>
            Quaternion.FromEuler(angles.X, angles.Y, angles.Z);

        public static Quaternion About(Vector3 axis, float degrees) =>
            Quaternion.CreateFromAxisAngle(axis.Unit, Maths.Radians(degrees));

        /// <summary>The shortest rotation that turns one direction into another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            // Unlike an arc cosine, this stays exact for the small angles that IK works with.
            var radians = MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to));
            return Quaternion.CreateFromAxisAngle(from.AxisTowards(to), radians);
        }

        public static Quaternion Facing(Vector3 forward) => Quaternion.Facing(forward, Vector3.Up);

        /// <summary>The rotation whose z axis points along <paramref name="forward"/>; none for a zero vector.</summary>
        public static Quaternion Facing(Vector3 forward, Vector3 up)
        {
            if (forward.IsNearZero)
                return Quaternion.Identity;
            var z = forward.Unit;
            var x = Vector3.Cross(up, z).Unit;
            if (x.IsNearZero)
                return Quaternion.Between(Vector3.Forward, z);
            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(
                new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1)
            );
        }

        /// <summary>The Euler angles, each in [0, 360).</summary>
        public Vector3 Angles
        {
            get
            {
                var right = rotation * Vector3.Right;
                var up = rotation * Vector3.Up;
                var forward = rotation * Vector3.Forward;
                var level = float.Hypot(forward.X, forward.Z);
                var pitch = MathF.Atan2(-forward.Y, level);
                // Looking straight up or down, yaw and roll are one turn: give it all to yaw.
                var (yaw, roll) =
                    level < 1e-4f
                        ? (MathF.Atan2(-right.Z, right.X), 0f)
                        : (MathF.Atan2(forward.X, forward.Z), MathF.Atan2(right.Y, up.Y));
                return new Vector3(PositiveDegrees(pitch), PositiveDegrees(yaw), PositiveDegrees(roll));
            }
        }

        public float AngleTo(Quaternion other) =>
            Maths.Degrees(2f * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(rotation, other)), 1f)));
    }

    private static float PositiveDegrees(float radians)
    {
        // Rounding noise just below zero must not read as a full turn.
        var degrees = Maths.Degrees(radians);
        return degrees < -1e-3f ? degrees + 360f : MathF.Max(degrees, 0f);
    }
}
