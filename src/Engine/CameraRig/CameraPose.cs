namespace Engine;

/// <summary>Where a camera stands, where it looks and its lens: what a virtual camera hands to the real one.</summary>
public readonly record struct CameraPose(
    Vector3 Position,
    Quaternion Rotation,
    float FieldOfView,
    float NearClip,
    float FarClip
)
{
    public static CameraPose Lerp(CameraPose from, CameraPose to, float t) =>
        new(
            Vector3.Lerp(from.Position, to.Position, t),
            Quaternion.Slerp(from.Rotation, to.Rotation, t),
            float.Lerp(from.FieldOfView, to.FieldOfView, t),
            float.Lerp(from.NearClip, to.NearClip, t),
            float.Lerp(from.FarClip, to.FarClip, t)
        );
}
