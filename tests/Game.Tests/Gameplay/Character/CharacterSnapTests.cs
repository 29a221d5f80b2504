namespace Game.Tests;

/// <summary>
/// The snap onto steep special ground, from hits that the bike's rays would leave in the grounding report. The rider
/// stands at (10, 2, 10) facing ahead; half its bike is 0.8 m; a frame closes a tenth of the gap.
/// </summary>
public sealed class CharacterSnapTests : RiderTest
{
    private static readonly Vector3 s_position = new(10, 2, 10);

    private Character _rider = null!;
    private Collider _ground = null!;

    private void Setup(string tag = GameConstant.TagSlide, float slope = 30f)
    {
        _rider = FloatingRider(s_position);
        _ground = Box(new Vector3(0, -50, 0), new Vector3(1, 1, 1), tag).Get<Collider>()!;
        _rider.GroundingReport.SlopeAngle = slope;
        Host.Step();
    }

    private RaycastHit Hit(float y, float ahead, Collider? collider = null) =>
        new(collider ?? _ground, s_position with { Y = y, Z = s_position.Z + ahead }, Vector3.UnitY, 1f);

    [IsolatedTheory]
    [InlineData(1.5f, 1f, 0.5f, 1.95f, 10.02f)] // the front end is nearest: its hit, less half the bike
    [InlineData(0.5f, 1f, 1.5f, 1.95f, 9.98f)] // the back end is nearest: its hit, plus half the bike
    [InlineData(0.5f, 1.5f, 1f, 1.95f, 10f)] // the middle is nearest: its hit
    [InlineData(-2f, float.NaN, -1f, 1.7f, 9.98f)] // a middle ray that missed is no target, not the world's origin
    public void The_rider_is_pulled_toward_the_nearest_of_the_three_hits(
        float forwardY,
        float centreY,
        float backY,
        float expectedY,
        float expectedZ
    )
    {
        Setup();
        var report = _rider.GroundingReport;
        report.HitForward = Hit(forwardY, 1f);
        report.HitCenter = float.IsNaN(centreY) ? default(RaycastHit) : Hit(centreY, 0f);
        report.HitBack = Hit(backY, -1f);

        Assert.True(report.IsSnapNecessary());

        Check.Near(new Vector3(10, expectedY, expectedZ), _rider.Transform.Position);
    }

    [IsolatedTheory]
    [InlineData("gentle slope")]
    [InlineData("untagged")]
    [InlineData("two colliders")]
    [InlineData("jumping")]
    [InlineData("jump pressed")]
    [InlineData("front ray missed")]
    public void There_is_no_snap_on_gentle_or_plain_ground_across_two_colliders_or_in_a_jump(string why)
    {
        Setup(
            tag: why == "untagged" ? "" : GameConstant.TagCheckSnap,
            slope: why == "gentle slope" ? 9.9f : 30f
        );
        var report = _rider.GroundingReport;
        report.HitForward = why == "front ray missed" ? default(RaycastHit) : Hit(1.5f, 1f);
        report.HitCenter = Hit(1f, 0f);
        var other = Box(new Vector3(0, -60, 0), Vector3.One, GameConstant.TagCheckSnap).Get<Collider>();
        report.HitBack = Hit(0.5f, -1f, why == "two colliders" ? other : null);
        report.IsJumping = why == "jumping";
        if (why == "jump pressed")
            _rider.Jump().SetJumping();

        Assert.False(report.IsSnapNecessary());

        Assert.Equal(s_position, _rider.Transform.Position);
    }
}
