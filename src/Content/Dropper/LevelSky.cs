namespace Content;

/// <summary>Puts up its level's sky whenever the level shows, so that each level of a mode is seen under its own.</summary>
public sealed class LevelSky : Component
{
    [Content]
    internal Sky? _sky;

    protected override void OnEnable()
    {
        if (_sky is not null)
            Sky.Current = _sky;
    }
}
