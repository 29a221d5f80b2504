namespace Content;

/// <summary>
/// One piece of a course. It lays its own geometry, bot route and jump marks from the builder's cursor, which stands
/// on the track's centre line at the section's start, and leaves the cursor at its end, on solid ground.
/// </summary>
public abstract record Section
{
    /// <summary>The name shown in driver output and on a section's test.</summary>
    public virtual string Name => GetType().Name;

    public abstract void Lay(CourseBuilder builder);
}
