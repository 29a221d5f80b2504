/*
 * Adds up a colour's four channels; alpha counts as well.
 */
namespace Vessa;

/// <summary>Colour helpers.</summary>
public static class ExtensionsColor
{
    public static float Magnitude(this Color color) => color.R + color.G + color.B + color.A;
}
