namespace Content;

/// <summary>A narrow beam to balance along, one bike wide.</summary>
public sealed record Beam(float Length, float Width = 1.3f) : Section
{
    private const float NodeInset = 0.5f; // metres from either end of the beam
    private const float NodeWidth = 0.3f; // metres

    public override void Lay(CourseBuilder builder)
    {
        builder.Track(0, Length, Width);
        // One node at each end: a bot lines up on the way in and then steers for the far end, where nodes between
        // would only draw it to and fro.
        builder.Route(NodeInset, width: NodeWidth);
        builder.Route(Length - NodeInset, width: NodeWidth);
        builder.Advance(Length);
    }
}
