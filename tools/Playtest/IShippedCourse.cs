namespace Playtest;

/// <summary>A course that the game ships, as the autopilot and the bots find it.</summary>
public interface IShippedCourse
{
    /// <summary>The mode that it belongs to, as the game names the mode's type.</summary>
    string Mode { get; }

    string Name { get; }

    /// <summary>Whether bots ride it.</summary>
    bool HasBots { get; }
}
