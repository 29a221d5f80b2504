namespace Content;

/// <summary>Big steps up, each one a jump.</summary>
public sealed record Steps(int Count, float Rise = 1.1f) : Section
{
    private const float Tread = 6f; // metres of each step

    private const float MarkDepth = 1.2f; // metres

    /// <summary>Metres of a mark before the point where its jump should go, so that a rider coming down enters it first.</summary>
    private const float MarkLead = 0.4f;

    public override void Lay(CourseBuilder builder)
    {
        // A jump at top speed carries further than a tread, so each next jump goes from where the last one comes down.
        var takeOff = 0f;
        for (var i = 0; i < Count; i++)
        {
            var top = i * Rise;
            builder.Track(i * Tread, (i + 1) * Tread, top: top);
            builder.JumpMark(takeOff - MarkLead + MarkDepth / 2f, depth: MarkDepth, top: top);
            takeOff += Flight(Rise);
        }
        // Bots come down and take off again before a tread's middle, so they steer for the top alone: a node on a
        // tread would turn them hard in the middle of a jump.
        var last = Count * Rise;
        builder.Track(Count * Tread, Count * Tread + Tread, top: last);
        builder.Route(Count * Tread + Tread / 2f, top: last);
        builder.Advance(Count * Tread + Tread, last);
    }

    /// <summary>Metres that a jump at top speed carries before it comes down on ground some metres higher.</summary>
    private static float Flight(float rise)
    {
        var gravity = -RiderTuning.Gravity.Y;
        var up = MathF.Sqrt(2f * gravity * RiderTuning.JumpHeight);
        return RiderTuning.TopSpeed * (up + MathF.Sqrt(up * up - 2f * gravity * rise)) / gravity;
    }
}
