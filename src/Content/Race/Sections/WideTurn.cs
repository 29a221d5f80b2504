using Game;

namespace Content;

/// <summary>A wide quarter turn to one side: the inside line is short, the outside one fast.</summary>
public sealed record WideTurn(Direction3D Way, float Radius = 16f) : Section
{
    private const int Pieces = 10;

    public override string Name => $"WideTurn {Way}";

    public override void Lay(CourseBuilder builder)
    {
        var sign = Way == Direction3D.Left ? -1f : 1f;
        var step = 90f / Pieces;
        // Each piece is a little longer than its arc so that neighbours overlap at the outer edge.
        var length = (Radius + RaceTrack.Width / 2f) * Maths.Radians(step) * 1.2f;
        for (var i = 0; i < Pieces; i++)
        {
            builder.Turn(sign * step / 2f, Radius);
            builder.Track(-length / 2f, length / 2f, RaceTrack.Width);
            if (i % 2 == 1)
                builder.Route(0, width: RaceTrack.NodeWidth * 0.7f, depth: RaceTrack.NodeDepth);
            builder.Turn(sign * step / 2f, Radius);
        }
        builder.Track(-0.5f, 2f, RaceTrack.Width);
        builder.Advance(2f);
    }
}
