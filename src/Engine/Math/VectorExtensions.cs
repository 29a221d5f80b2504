namespace Engine;

/// <summary>Directions and geometry for vectors in the engine's space: x right, y up, z forward.</summary>
public static class VectorExtensions
{
    private const float ShortestLength = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>The direction, or zero for a vector too short to have one.</summary>
        public Vector3 Unit => vector.Length() is var length and > ShortestLength ? vector / length : default;

        public bool IsNearZero => vector.LengthSquared() < ShortestLength * ShortestLength;

        /// <summary>The unsigned angle to another vector in degrees; 0 when either has no length.</summary>
        public float AngleTo(Vector3 other)
        {
            var lengths = vector.Length() * other.Length();
            return lengths < 1e-15f
                ? 0f
                : Maths.Degrees(MathF.Acos(Math.Clamp(Vector3.Dot(vector, other) / lengths, -1f, 1f)));
        }

        public Vector3 ProjectOnPlane(Vector3 normal) =>
            normal.LengthSquared() is var square and > float.Epsilon
                ? vector - normal * (Vector3.Dot(vector, normal) / square)
                : vector;

        /// <summary>Turns toward a direction by at most <paramref name="maxRadians"/>, keeping its length.</summary>
        public Vector3 TurnTowards(Vector3 direction, float maxRadians)
        {
            if (vector.IsNearZero || direction.IsNearZero)
                return vector;
            if (Maths.Radians(vector.AngleTo(direction)) <= maxRadians)
                return direction.Unit * vector.Length();
            return Quaternion.CreateFromAxisAngle(vector.AxisTowards(direction), maxRadians) * vector;
        }

        /// <summary>The axis of the shortest turn toward a direction; opposite directions turn about up where they can.</summary>
        internal Vector3 AxisTowards(Vector3 direction)
        {
            var axis = Vector3.Cross(vector.Unit, direction.Unit);
            if (axis.IsNearZero)
                axis = Vector3.Up.ProjectOnPlane(vector);
            return axis.IsNearZero ? Vector3.Right : axis.Unit;
        }
    }

    extension(Vector2 vector)
    {
        /// <summary>The direction, or zero for a vector too short to have one.</summary>
        public Vector2 Unit => vector.Length() is var length and > ShortestLength ? vector / length : default;

        public Vector2 MoveTowards(Vector2 target, float maxStep) =>
            Vector2.Distance(vector, target) <= maxStep ? target : vector + (target - vector).Unit * maxStep;
    }
}
