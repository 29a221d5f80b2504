namespace Content;

/// <summary>
/// Two lanes round a wall down the middle: the left one flat and long, the right one over a gap that is quicker to
/// jump. Bots take either.
/// </summary>
public sealed record Fork(float Length, float Gap = 3f) : Section
{
    private const float Apron = 8f; // metres of full width at each end, to pick a lane in
    private const float Divider = 2f; // metres across the middle wall
    private const float DividerHeight = 1.6f;

    public override void Lay(CourseBuilder builder)
    {
        var lane = (RaceTrack.Width - Divider) / 2f;
        var laneX = (Divider + lane) / 2f;
        var (laneFrom, laneTo) = (Apron, Length - Apron);
        builder.Track(0, Apron, RaceTrack.Width);
        builder.Track(laneTo, Length, RaceTrack.Width);
        var entry = builder.Route(1.5f, width: RaceTrack.NodeWidth, depth: RaceTrack.NodeDepth);

        // The wall stands on the ground between the lanes.
        builder.Block(
            new Vector3(0, DividerHeight / 2f - CourseBuilder.TrackDepth, (laneFrom + laneTo) / 2f),
            new Vector3(Divider, DividerHeight + CourseBuilder.TrackDepth, laneTo - laneFrom),
            builder.Palette.Rock
        );

        builder.Track(laneFrom, laneTo, lane, -laneX);
        var left = LaneNodes(builder, -laneX, lane, laneFrom, laneTo);

        var gapAt = (laneFrom + laneTo) / 2f;
        builder.Track(laneFrom, gapAt - Gap / 2f, lane, laneX);
        builder.Track(gapAt + Gap / 2f, laneTo, lane, laneX);
        builder.JumpMark(gapAt - Gap / 2f - 1f, x: laneX, width: lane);
        var right = LaneNodes(builder, laneX, lane, laneFrom, laneTo);

        // The two lanes each follow the entry and lead to the exit.
        left[^1].Next.Remove(right[0]);
        entry.Next.Add(right[0]);
        var exit = builder.Route(Length - Apron / 2f, width: RaceTrack.NodeWidth, depth: RaceTrack.NodeDepth);
        left[^1].Next.Add(exit);
        builder.Advance(Length);
    }

    private static List<RouteNode> LaneNodes(CourseBuilder builder, float x, float lane, float from, float to)
    {
        List<RouteNode> nodes = [];
        var count = Math.Max(2, (int)((to - from) / RaceTrack.NodeSpacing) + 1);
        for (var i = 0; i < count; i++)
        {
            var z = from + 1.5f + (to - from - 3f) * i / (count - 1);
            nodes.Add(builder.Route(z, x, width: lane * 0.5f, depth: RaceTrack.NodeDepth));
        }
        return nodes;
    }
}
