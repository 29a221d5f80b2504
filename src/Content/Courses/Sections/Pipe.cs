using Game;

namespace Content;

/// <summary>A half-pipe: a curved trough whose walls hold the rider in.</summary>
public sealed record Pipe(float Length, float Radius = 4f) : Section
{
    private const int Staves = 9; // flat strips across the curve
    private const float Arc = 150f; // degrees of the trough's curve

    public override void Lay(CourseBuilder builder)
    {
        var step = Arc / Staves;
        var stave = 2f * Radius * MathF.Sin(Maths.Radians(step / 2f)) + 0.05f;
        for (var i = 0; i < Staves; i++)
        {
            // Angle about the pipe's axis, 0 at the bottom.
            var angle = -Arc / 2f + step * (i + 0.5f);
            var across =
                new Vector3(MathF.Sin(Maths.Radians(angle)), 1f - MathF.Cos(Maths.Radians(angle)), 0)
                * Radius;
            var inward = Quaternion.FromEuler(0, 0, angle) * Vector3.Up;
            builder.Block(
                across - inward * 0.25f + new Vector3(0, 0, Length / 2f),
                new Vector3(stave, 0.5f, Length),
                i % 2 == 0 ? builder.Palette.Track : builder.Palette.Track.Darker(0.08f),
                new Vector3(0, 0, angle),
                GameConstant.TagPipe
            );
        }
        // Off the middle the staves' ends stand proud of the track before the pipe, so bots line up on the way in.
        builder.Route(0.5f, width: 0.3f);
        builder.Route(Length / 3f);
        builder.Route(Length * 2f / 3f);
        builder.Advance(Length);
    }
}
