/*
 * Paints a 64 by 64 image in memory, hands it to the window as its icon and then frees it. Later
 * shapes cover earlier ones, so the tile comes first and the bike last.
 */
using Raylib_cs;
using RayColor = Raylib_cs.Color;

namespace Desktop;

/// <summary>The window's icon, painted by code: a bike on a rounded tile of sunny orange.</summary>
internal static class WindowIcon
{
    private const int Size = 64;

    /// <summary>
    /// Needs an open window.
    /// </summary>
    public static void Apply()
    {
        var image = Raylib.GenImageColor(Size, Size, new RayColor(0, 0, 0, 0));
        var tile = new RayColor(255, 138, 30, 255);
        var ink = new RayColor(255, 255, 255, 255);
        const int corner = 14;
        // Two crossing bars leave four empty 14 by 14 corners, which the circles then round off.
        Raylib.ImageDrawRectangle(ref image, corner, 0, Size - 2 * corner, Size, tile);
        Raylib.ImageDrawRectangle(ref image, 0, corner, Size, Size - 2 * corner, tile);
        foreach (
            var (x, y) in (ReadOnlySpan<(int, int)>)
                [
                    (corner, corner),
                    (Size - corner, corner),
                    (corner, Size - corner),
                    (Size - corner, Size - corner),
                ]
        )
            Raylib.ImageDrawCircle(ref image, x, y, corner, tile);
        foreach (var x in (ReadOnlySpan<int>)[18, 46])
        {
            Raylib.ImageDrawCircle(ref image, x, 40, 11, ink);
            // Painting the middle in the tile's colour leaves a ring 5 pixels thick.
            Raylib.ImageDrawCircle(ref image, x, 40, 6, tile);
        }
        // Drawn after the wheels, whose inner discs would otherwise cover the line ends at their
        // centres.
        Raylib.ImageDrawLineEx(ref image, new Vector2(18, 40), new Vector2(30, 24), 4, ink);
        Raylib.ImageDrawLineEx(ref image, new Vector2(30, 24), new Vector2(46, 40), 4, ink);
        Raylib.ImageDrawLineEx(ref image, new Vector2(30, 24), new Vector2(42, 22), 4, ink);
        Raylib.ImageDrawCircle(ref image, 33, 14, 5, ink);
        Raylib.SetWindowIcon(image);
        // The pixels are native memory that the garbage collector doesn't free.
        Raylib.UnloadImage(image);
    }
}
