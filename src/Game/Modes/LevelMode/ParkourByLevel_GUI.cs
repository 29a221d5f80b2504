using System.Globalization;
using System.Text;

namespace Game;

/// <summary>The level mode's HUD: the number of the level being played.</summary>
public sealed class ParkourByLevel_GUI : Component
{
    private static readonly CompositeFormat s_patternLevel = CompositeFormat.Parse("LEVEL {0}");

    [Content]
    internal Label? _textLevel;

    /// <summary>A scene plays one level: the number is read once, before a win raises the index.</summary>
    protected override void OnFirstFrame()
    {
        if (_textLevel.Exists() && ParkourByLevel_Manager.instance is { } manager)
            _textLevel.Text = string.Format(
                CultureInfo.InvariantCulture,
                s_patternLevel,
                manager.LevelIndex + 1
            );
    }
}
