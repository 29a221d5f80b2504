namespace Content;

/// <summary>One stage level as a designer writes it: its wide course under its look, and the scenery around it.</summary>
public sealed record StagePage(Course Course, WorldScenery Scenery)
{
    public string Name => Course.Name;
}
