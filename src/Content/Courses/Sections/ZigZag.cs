namespace Content;

/// <summary>Narrow pieces that swing from side to side, so the rider must steer, not just hold forward.</summary>
public sealed record ZigZag(int Count, float Offset = 2.5f) : Section
{
    private const float PieceLength = 8f; // metres
    private const float Width = 3f; // metres
    private const float Corner = 3.8f; // metres, square: a pad at each bend, where the turn is made

    public override void Lay(CourseBuilder builder)
    {
        // The way in is a bend too: a pad to turn on before the first piece swings off to the side.
        builder.Track(0f, Corner, Corner);
        var z = 0f;
        for (var i = 0; i < Count; i++)
        {
            var x = i % 2 == 0 ? Offset : -Offset;
            var length = MathF.Sqrt(PieceLength * PieceLength + x * x);
            var previous = i == 0 ? 0f : -x;
            var from = new Vector3(previous, 0, z);
            var to = new Vector3(x, 0, z + PieceLength);
            builder.Block(
                (from + to) / 2f - new Vector3(0, CourseBuilder.TrackDepth / 2f, 0),
                new Vector3(Width, CourseBuilder.TrackDepth, length + Width),
                builder.Palette.Track,
                new Vector3(0, Maths.Degrees(MathF.Atan2(to.X - from.X, PieceLength)), 0)
            );
            builder.Track(z + PieceLength - Corner / 2f, z + PieceLength + Corner / 2f, Corner, x);
            builder.Route(z + PieceLength, x);
            z += PieceLength;
        }
        var end = Count % 2 == 0 ? -Offset : Offset;
        var home = new Vector3(end, 0, z);
        var back = new Vector3(0, 0, z + PieceLength);
        builder.Block(
            (home + back) / 2f - new Vector3(0, CourseBuilder.TrackDepth / 2f, 0),
            new Vector3(Width, CourseBuilder.TrackDepth, Vector3.Distance(home, back) + Width),
            builder.Palette.Track,
            new Vector3(0, Maths.Degrees(MathF.Atan2(back.X - home.X, PieceLength)), 0)
        );
        builder.Track(z + PieceLength - 1f, z + PieceLength + 2f);
        builder.Advance(z + PieceLength + 2f);
    }
}
