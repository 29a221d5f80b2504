namespace Content;

/// <summary>A bridge of tiles that burst soon after they are touched: keep moving.</summary>
public sealed record Breaking(int Count) : Section
{
    private const float Tile = 4f; // metres along the course
    private const float Joint = 0.6f; // metres between tiles

    public override void Lay(CourseBuilder builder)
    {
        builder.Track(0, 3f);
        var z = 3f + Joint;
        for (var i = 0; i < Count; i++)
        {
            builder.Place(
                PlatformKit.Breakable(new Vector3(CourseBuilder.TrackWidth - 1f, 0.6f, Tile)),
                new Vector3(0, 0, z + Tile / 2f)
            );
            builder.Route(z + Tile / 2f, width: 2f);
            z += Tile + Joint;
        }
        builder.Track(z, z + 6f);
        builder.Route(z + 3f);
        builder.Advance(z + 6f);
    }
}
