namespace Content;

/// <summary>Low walls from alternate sides: weave through the openings, or jump a wall to cut the corner.</summary>
public sealed record Slalom(int Count) : Section
{
    private const float Spacing = 11f; // metres between two walls
    private const float WallShare = 0.55f; // of the track's width that a wall covers
    private const float WallHeight = 0.9f;
    private const float WallDepth = 0.8f;

    public override void Lay(CourseBuilder builder)
    {
        var wall = RaceTrack.Width * WallShare;
        var opening = RaceTrack.Width - wall;
        var length = Spacing * (Count + 1);
        builder.Track(0, length, RaceTrack.Width);
        for (var i = 0; i < Count; i++)
        {
            var side = i % 2 == 0 ? -1f : 1f;
            var z = Spacing * (i + 1);
            builder.Block(
                new Vector3(side * (RaceTrack.Width - wall) / 2f, WallHeight / 2f, z),
                new Vector3(wall, WallHeight, WallDepth),
                builder.Palette.Rock
            );
            builder.Route(
                z,
                -side * (RaceTrack.Width - opening) / 2f,
                width: opening * 0.5f,
                depth: RaceTrack.NodeDepth
            );
        }
        builder.Route(length - 2f, width: RaceTrack.NodeWidth, depth: RaceTrack.NodeDepth);
        builder.Advance(length);
    }
}
