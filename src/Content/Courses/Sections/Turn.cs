using Game;

namespace Content;

/// <summary>A quarter turn to one side, laid as a curve of short pieces between low curbs.</summary>
public sealed record Turn(Direction3D Way, float Radius = 10f) : Section
{
    private const int Pieces = 8;

    // The camera swings behind the rider through a bend, so the edges are hard to judge: curbs keep a rider on.
    private const float CurbHeight = 0.6f; // metres, more than a bike climbs and less than a jump clears
    private const float CurbWidth = 0.4f; // metres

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
            foreach (var side in new[] { -1f, 1f })
            {
                builder.Block(
                    new Vector3(side * (CourseBuilder.TrackWidth + CurbWidth) / 2f, CurbHeight / 2f, 0),
                    new Vector3(CurbWidth, CurbHeight, length),
                    builder.Palette.Edge
                );
            }
            if (i % 2 == 1)
                builder.Route(0);
            builder.Turn(sign * step / 2f, Radius);
        }
        builder.Track(-0.5f, 2f);
        builder.Advance(2f);
    }
}
