using Game.Bike;

namespace Game;

/// <summary>The bike's ground-ray results and the moving platform under the rider; snaps onto steep special ground.</summary>
public sealed class CharacterGroundingReport
{
    public static float s_dontSnapIfAngleLower = 10f; // degrees

    private readonly Character _character;
    private float _forwardDst;
    private float _centerDst;
    private float _backDst;

    public float snapSpeed = 5f; // share of the gap closed per second
    public bool IsSlope;
    public bool IsJumping;
    public float SlopeAngle; // degrees
    public RaycastHit? HitForward;
    public RaycastHit? HitCenter;
    public RaycastHit? HitBack;

    /// <summary>The moving platform that carries the rider, or null.</summary>
    public PlatformMove? PlatformMove;

    public CharacterGroundingReport(Character character) => _character = character;

    public bool FoundAnyGround => _character.Bike?.Controller().IsGrounded.value ?? false;

    /// <summary>Half the bike's length, in world metres.</summary>
    public float HalfBikeSize =>
        (_character.Bike?.GetCollider().Height ?? 0f) * 0.5f * _character.Transform.LocalScale.X;

    /// <summary>Pulls the rider onto tagged steep ground under both end rays; true when it did.</summary>
    public bool IsSnapNecessary()
    {
        if (!IsOnSnapGround())
            return false;
        if (MathF.Abs(SlopeAngle) < s_dontSnapIfAngleLower)
            return false;

        var position = _character.Transform.Position;
        _forwardDst = Distance(position, HitForward);
        _centerDst = Distance(position, HitCenter);
        _backDst = Distance(position, HitBack);

        var along = _character.Transform.Forward * HalfBikeSize;
        Vector3 target;
        if (_forwardDst < _backDst && _forwardDst < _centerDst)
            target = HitForward!.Value.Point - along;
        else if (_backDst >= _centerDst)
        {
            if (HitCenter is not { Collider: not null } centerHit)
                return true;
            target = centerHit.Point;
        }
        else
            target = HitBack!.Value.Point + along;

        // A bike that touches the ground is on it already: its upright body rests above a slope's surface, and a
        // pull toward the surface would only press it in, slowing it the more the higher the frame rate.
        if (!FoundAnyGround)
            _character.Transform.Position =
                position + (target - position) * Maths.Clamp01(Time.Delta * snapSpeed);
        return true;
    }

    /// <summary>
    /// Height from the rider to a hit. A ray that missed has no point to pull toward, so it counts as infinitely far
    /// rather than as a hit at the world's origin.
    /// </summary>
    private static float Distance(Vector3 position, RaycastHit? hit) =>
        hit is { Collider: not null } found ? MathF.Abs(position.Y - found.Point.Y) : float.MaxValue;

    private bool IsOnSnapGround()
    {
        try
        {
            if (IsJumping || _character.Bike?.Controller().BikeJump?.IsJumpPressed == true)
                return false;
            if (HitForward is not { Collider: { } forward } || HitBack is not { Collider: { } back })
                return false;
            if (forward != back)
                return false;
            var tag = forward.SceneObject.Tag;
            return tag is GameConstant.TagCheckSnap or GameConstant.TagSlide or GameConstant.TagPipe;
        }
        catch (Exception)
        {
            return false; // a rider or collider gone this frame: no snap
        }
    }
}
