namespace Content;

/// <summary>One level of a level mode as a designer writes it: its course under its own look and sky, and the scenery round it.</summary>
public sealed record LevelPage(Course Course, WorldScenery Scenery)
{
    public string Name => Course.Name;
    public ThemeLook Look => Course.Theme;

    /// <summary>One more than the sections: a checkpoint before the first, between each two and after the last.</summary>
    public int CheckpointCount => Course.Sections.Count + 1;

    /// <summary>The level as its mode loads it: the course with its scenery, and its sky.</summary>
    public Game.ParkourByLevel_LevelConfig Config() =>
        new()
        {
            Reference = new AssetReference(
                new Template(
                    $"Level {Name}",
                    root =>
                    {
                        var layout = Course.Lay(root);
                        Scenery.Lay(root, layout, Look, Course.Seed);
                    }
                )
            ),
            SkyboxMaterial = Look.Sky,
        };
}
