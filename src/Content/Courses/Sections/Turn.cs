using Game;

namespace Content;

/// <summary>A quarter turn to one side, laid as a curve of short pieces.</summary>
public sealed record Turn(Direction3D Way, float Radius = 10f) : Section
{
    private const int Pieces = 8;

    public override string Name => $"Turn {Way}";

    public override void Lay(CourseBuilder builder)
    {
        var sign = Way == Direction3D.Left ? -1f : 1f;
        var step = 90f / Pieces;
        // Each piece is a little longer than its arc so that neighbours overlap at the outer edge.
        var length = Radius * Maths.Radians(step) * 1.35f + CourseBuilder.TrackWidth * Maths.Radians(step);
        for (var i = 0; i < Pieces; i++)
        {
            builder.Turn(sign * step / 2f, Radius);
            builder.Track(-length / 2f, length / 2f);
            if (i % 2 == 1)
                builder.Route(0);
            builder.Turn(sign * step / 2f, Radius);
        }
        builder.Track(-0.5f, 2f);
        builder.Advance(2f);
    }
}
