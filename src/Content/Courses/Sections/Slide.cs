/*
 * Lays a sloping floor with a wall along either side, then a flat runout at the bottom, and moves
 * the builder's cursor to the runout's end, Drop metres lower.
 */
using Game;

namespace Content;

/// <summary>A steep chute between walls that carries the rider down fast.</summary>
public sealed record Slide(float Drop, float Length = 16f) : Section
{
    private const float Wall = 0.8f; // metres high
    private const float Runout = 8f; // metres of flat track at the bottom

    public override void Lay(CourseBuilder builder)
    {
        // Length is measured on the level, so the blocks need the longer slanted run: a drop of 6
        // over 16 gives about 20.6 degrees and 17.1 m.
        var slope = Maths.Degrees(MathF.Atan2(Drop, Length));
        var run = MathF.Sqrt(Length * Length + Drop * Drop);
        // A positive pitch tips the far end down; Ramp negates its angle to climb.
        var pitch = new Vector3(slope, 0, 0);
        var down = Quaternion.FromEuler(pitch);
        var up = down * Vector3.Up;
        var middle = new Vector3(0, -Drop / 2f, Length / 2f);
        // Blocks are placed by their centre, so half the depth is taken off along the slope's own
        // up, which puts the top face through the section's start and the lower edge.
        builder.Block(
            middle - up * (CourseBuilder.TrackDepth / 2f),
            new Vector3(CourseBuilder.TrackWidth, CourseBuilder.TrackDepth, run),
            builder.Palette.Flower.Lighter(0.2f),
            pitch,
            GameConstant.TagSlide
        );
        foreach (var side in new[] { -1f, 1f })
        {
            builder.Block(
                middle + new Vector3(side * (CourseBuilder.TrackWidth / 2f + 0.25f), 0, 0) + up * (Wall / 2f),
                new Vector3(0.5f, Wall, run),
                builder.Palette.Edge,
                pitch
            );
        }
        builder.Route(Length / 2f, top: -Drop / 2f);
        // Starts 0.3 m early to overlap the foot of the slope, so no seam opens between them.
        builder.Track(Length - 0.3f, Length + Runout, top: -Drop);
        builder.Route(Length + Runout / 2f, top: -Drop);
        builder.Advance(Length + Runout, -Drop);
    }
}
