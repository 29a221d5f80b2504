namespace Engine;

/// <summary>The weighted sum of what the playing clips give one transform in a frame.</summary>
internal struct PoseSum
{
    private Vector3 _position;
    private Vector4 _rotation;
    private float _alpha;
    private float _positionWeight;
    private float _rotationWeight;
    private float _alphaWeight;

    public void Add(ClipTrack track, float time, float weight, Transform target)
    {
        var value = track.Sample(time);
        switch (track.Channel)
        {
            case TrackChannel.Position:
                _position += value.AsVector3() * weight;
                _positionWeight += weight;
                break;
            case TrackChannel.Alpha:
                _alpha += value.X * weight;
                _alphaWeight += weight;
                break;
            default:
                // q and -q are one rotation: sum them on the same side, or they cancel out.
                var present = target.LocalRotation;
                var sameSide = Vector4.Dot(value, new(present.X, present.Y, present.Z, present.W)) >= 0f;
                _rotation += (sameSide ? value : -value) * weight;
                _rotationWeight += weight;
                break;
        }
    }

    /// <summary>What the clips leave short of a full weight keeps the transform's present value.</summary>
    public readonly void ApplyTo(Transform target)
    {
        if (target.IsDestroyed)
            return;
        if (_positionWeight > 0f)
            target.LocalPosition = Fill(_position, _positionWeight, target.LocalPosition);
        if (_rotationWeight > 0f)
        {
            var present = target.LocalRotation;
            var rest = MathF.Max(1f - _rotationWeight, 0f);
            var sum = _rotation + new Vector4(present.X, present.Y, present.Z, present.W) * rest;
            target.LocalRotation = ClipTrack.AsQuaternion(sum);
        }
        if (_alphaWeight > 0f && target.SceneObject.Get<CanvasGroup>() is { } group)
            group.Alpha =
                _alphaWeight >= 1f ? _alpha / _alphaWeight : _alpha + group.Alpha * (1f - _alphaWeight);
    }

    private static Vector3 Fill(Vector3 sum, float weight, Vector3 present) =>
        weight >= 1f ? sum / weight : sum + present * (1f - weight);
}
