using System.Collections;

namespace Content;

/// <summary>
/// A course: a theme and a short list of sections, laid one after the other with a checkpoint platform before the
/// first, between each two and after the last.
/// </summary>
public sealed class Course(string name, ThemeLook theme) : IEnumerable<Section>
{
    private readonly List<Section> _sections = [];

    public string Name { get; } = name;
    public ThemeLook Theme { get; } = theme;
    public IReadOnlyList<Section> Sections => _sections;

    /// <summary>A seed for the scenery and any variety in the sections, so that a course always looks the same.</summary>
    public int Seed { get; init; } = 1;

    /// <summary>Metres across the checkpoint platforms; a course of wide sections widens them to match.</summary>
    public float Width { get; init; } = CourseBuilder.CheckpointSize;

    public void Add(Section section) => _sections.Add(section);

    /// <summary>Lays the whole course under a new child of the root.</summary>
    public CourseLayout Lay(SceneObject root)
    {
        CourseLayout? layout = null;
        foreach (var _ in LayInStages(root, laid => layout = laid)) { }
        return layout!;
    }

    /// <summary>
    /// Lays the course as <see cref="Lay"/> does, a section at a time: a null before each section, and the layout
    /// handed to <paramref name="laid"/> once the last checkpoint is down.
    /// </summary>
    public IEnumerable LayInStages(SceneObject root, Action<CourseLayout> laid)
    {
        var builder = new CourseBuilder(root.AddChild(Name), Theme, Seed);
        builder.Checkpoint(Width);
        foreach (var section in _sections)
        {
            yield return null;
            builder.BeginSection(section.Name);
            section.Lay(builder);
            builder.Checkpoint(Width);
        }
        laid(builder.Finish());
    }

    public IEnumerator<Section> GetEnumerator() => _sections.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
