namespace Content;

/// <summary>Big steps up, each one a jump.</summary>
public sealed record Steps(int Count, float Rise = 1.1f) : Section
{
    private const float Tread = 6f; // metres of each step

    public override void Lay(CourseBuilder builder)
    {
        for (var i = 0; i < Count; i++)
        {
            var top = i * Rise;
            builder.Track(i * Tread, (i + 1) * Tread, top: top);
            builder.Route(i * Tread + Tread / 2f, top: top);
            builder.JumpMark((i + 1) * Tread - 1.6f, top: top);
        }
        var last = Count * Rise;
        builder.Track(Count * Tread, Count * Tread + Tread, top: last);
        builder.Route(Count * Tread + Tread / 2f, top: last);
        builder.Advance(Count * Tread + Tread, last);
    }
}
