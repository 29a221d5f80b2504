/*
 * Writes the level number once, in the first frame, counting from 1: index 0 reads "LEVEL 1". A
 * win raises the index later without changing this text.
 */
using System.Globalization;
using System.Text;

namespace Game;

/// <summary>Shows the race level being played.</summary>
public sealed class ParkourRace_GUI_TextLevel : UITextBase
{
    private static readonly CompositeFormat s_format = CompositeFormat.Parse("LEVEL {0}");

    protected override void OnFirstFrame()
    {
        if (text.Exists())
            text.Text = string.Format(
                CultureInfo.InvariantCulture,
                s_format,
                DataPakourRace.LevelIndex.value + 1
            );
    }
}
