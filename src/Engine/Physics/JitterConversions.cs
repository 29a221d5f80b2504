/*
 * Copies vectors and rotations component by component, with no change of scale or sign, while the
 * one-way matrix conversion also swaps rows and columns.
 */
using Jitter2.LinearMath;

namespace Engine;

/// <summary>Our vectors and rotations to the physics library's and back. Both use the same axes.</summary>
internal static class JitterConversions
{
    extension(Vector3 vector)
    {
        public JVector ToJitter() => new(vector.X, vector.Y, vector.Z);
    }

    extension(JVector vector)
    {
        public Vector3 ToEngine() => new(vector.X, vector.Y, vector.Z);
    }

    extension(Quaternion rotation)
    {
        // Nothing is normalised here, so a caller passes a unit rotation, as Rigidbody.Teleport
        // does by normalising first.
        public JQuaternion ToJitter() => new(rotation.X, rotation.Y, rotation.Z, rotation.W);
    }

    extension(JQuaternion rotation)
    {
        public Quaternion ToEngine() => new(rotation.X, rotation.Y, rotation.Z, rotation.W);
    }

    /// <summary>
    /// Engine matrices multiply row vectors, so the 3x3 part is transposed and the translation in
    /// M41 to M43 is dropped. A quarter turn taking X to Y has M12 = 1 here and M21 = 1 in the
    /// result; copied straight across, it would turn the other way.
    /// </summary>
    extension(in Matrix4x4 matrix)
    {
        /// <summary>The linear part, for column vectors.</summary>
        public JMatrix ToJitterLinear() =>
            new()
            {
                M11 = matrix.M11,
                M12 = matrix.M21,
                M13 = matrix.M31,
                M21 = matrix.M12,
                M22 = matrix.M22,
                M23 = matrix.M32,
                M31 = matrix.M13,
                M32 = matrix.M23,
                M33 = matrix.M33,
            };
    }
}
