/*
 * Checks the catalogue pictures of riders and bikes by painting their textures and reading the
 * pixels: how the figure is framed, which colours show, and whether outlines differ enough.
 * Picture turns a sprite into a Painted, whose measures the assertions use. Configs and looks are
 * matched by position, so both lists must keep the same order.
 */
namespace Content.Tests;

public sealed class PortraitTests
{
    public static TheoryData<int> Riders => [.. Enumerable.Range(0, RiderLooks.All.Count)];

    [IsolatedTheory]
    [MemberData(nameof(Riders))]
    public void A_riders_card_shows_it_from_the_knees_up_and_its_avatar_the_head_close_up(int id)
    {
        var (config, look) = (Settings(id), RiderLooks.All[id]);

        // Cut off at the card's bottom edge, with room over its head.
        var card = Picture(config.Thumbnail!);
        // Row 0 is the bottom, so these are the lower left, upper right and upper left corners;
        // the lower right one is not checked.
        Assert.True(card.Clear(0, 0) && card.Clear(255, 255) && card.Clear(0, 255));
        var (low, high) = card.FilledRows();
        Assert.Equal(0, low);
        Assert.InRange(high, 225, 250);
        var (left, right) = card.FilledColumns();
        Assert.True(right - left > 70, $"The figure is {right - left} pixels wide.");
        // Shows tries a colour at eight brightnesses, from 0.55 to 1.11 times its value, so
        // shading on the figure does not hide a match.
        Assert.True(card.Shows(look.Top) || card.Shows(look.Skin), "The figure's own colours show.");
        Assert.True(card.Shows(Color.Hex(0x1E2A55)), "A rim runs round it.");

        var avatar = Picture(config.Avatar!);
        Assert.Equal((128, 128), (avatar.Width, avatar.Height));
        Assert.True(avatar.Coverage > 0.45f, $"The head fills the avatar ({avatar.Coverage:P0}).");
        // Coverage is a share of each picture's own pixels, so pictures of different sizes compare
        // directly: a card at 0.4 needs an avatar above 0.6.
        Assert.True(avatar.Coverage > card.Coverage * 1.5f);
    }

    [IsolatedFact]
    public void A_bikes_card_shows_it_from_the_side_in_its_paint()
    {
        foreach (var (config, look) in Content.BikeCatalogue.Configs.Zip(BikeLooks.All))
        {
            // As wide as the card that shows it, and the bike fills its width.
            var card = Picture(config.Thumbnail!);
            Assert.True(card.Width > card.Height * 1.3f);
            var (left, right) = card.FilledColumns();
            var (low, high) = card.FilledRows();
            Assert.True(right - left > (high - low) * 1.1f, $"{look.Name} is wider than tall.");
            Assert.True(
                right - left > card.Width * 0.7f,
                $"{look.Name} fills {right - left} of {card.Width} pixels."
            );
            Assert.True(card.Shows(look.Paint, tolerance: 0.25f), $"{look.Name} shows its paint.");
        }
    }

    /// <summary>
    /// The shop's cards tell skins apart by shape, not only by colour: no two riders' outlines, nor two bikes', cover
    /// nearly the same pixels. Share of the pixels that two outlines have in common, of those that either covers.
    /// </summary>
    [IsolatedTheory]
    [InlineData(true, 0.93f)]
    [InlineData(false, 0.85f)]
    public void No_two_cards_of_a_tab_show_the_same_outline(bool isRiders, float mostOverlap)
    {
        var cards = isRiders
            ? Content.CharacterCatalogue.Configs.Select(c => (c.Name, Sprite: c.Thumbnail!))
            : Content.BikeCatalogue.Configs.Select(c => (c.Name, Sprite: c.Thumbnail!));
        var outlines = cards.Select(card => (card.Name, Picture(card.Sprite).Outline)).ToList();
        for (var i = 0; i < outlines.Count; i++)
        {
            // Starting after i compares each pair once and no card with itself.
            for (var j = i + 1; j < outlines.Count; j++)
            {
                // Outlines are paired pixel by pixel by index, so the comparison only means
                // something for pictures of the same size.
                var (a, b) = (outlines[i].Outline, outlines[j].Outline);
                var both = a.Zip(b).Count(pair => pair.First && pair.Second);
                var either = a.Zip(b).Count(pair => pair.First || pair.Second);
                // With a limit of 0.85, 80 shared pixels of 100 covered pass and 90 fail. Two
                // blank pictures fail too, as 0 is not below 0.
                Assert.True(
                    both < either * mostOverlap,
                    $"{outlines[i].Name} and {outlines[j].Name} share {both / (float)either:P0} of their outline."
                );
            }
        }
    }

    private static Game.CharacterConfig Settings(int id) => Content.CharacterCatalogue.Configs[id];

    private static Painted Picture(Sprite sprite)
    {
        // IsType accepts exactly PixelTexture, not a subclass, and fails the test otherwise.
        var texture = Assert.IsType<PixelTexture>(sprite.Texture);
        return new Painted(texture.Width, texture.Height, [.. texture.Paint().Select(Unpack)]);
    }

    /// <summary>
    /// Red sits in the lowest byte and alpha in the highest, so 0xFF0000FF becomes opaque red. The
    /// last shift needs no mask because a uint fills with zeros from the top.
    /// </summary>
    private static Color Unpack(uint packed) =>
        new(
            (packed & 255) / 255f,
            (packed >> 8 & 255) / 255f,
            (packed >> 16 & 255) / 255f,
            (packed >> 24) / 255f
        );

    /// <summary>A picture, rows from the bottom.</summary>
    private sealed record Painted(int Width, int Height, Color[] Pixels)
    {
        public float Coverage => Pixels.Count(p => p.A > 0.5f) / (float)Pixels.Length;

        public bool[] Outline => [.. Pixels.Select(p => p.A > 0.5f)];

        /// <summary>
        /// Asks for an alpha of exactly 0, which is stricter than not being filled: a faint pixel
        /// at 0.3 counts as neither filled nor clear.
        /// </summary>
        public bool Clear(int x, int y) => Pixels[y * Width + x].A == 0f;

        /// <summary>Whether some pixel of the figure, lit or in shade, has that hue.</summary>
        public bool Shows(Color colour, float tolerance = 0.12f) =>
            Pixels.Any(p =>
                p.A > 0.9f
                && Enumerable
                    .Range(0, 8)
                    .Select(step => colour * (0.55f + step * 0.08f))
                    .Any(shade => Distance(p, shade) < tolerance)
            );

        /// <summary>
        /// Pixels lie row after row, so at a width of 256 index 600 is row 2, column 88.
        /// </summary>
        public (int Low, int High) FilledRows() => Span(i => i / Width);

        public (int Left, int Right) FilledColumns() => Span(i => i % Width);

        /// <summary>
        /// Gives the first and last row or column holding a filled pixel, both inclusive; gaps
        /// between them do not show. Min throws on an empty list, so a blank picture fails the
        /// test.
        /// </summary>
        private (int, int) Span(Func<int, int> axis)
        {
            var filled = Enumerable
                .Range(0, Pixels.Length)
                .Where(i => Pixels[i].A > 0.5f)
                .Select(axis)
                .ToList();
            return (filled.Min(), filled.Max());
        }

        /// <summary>
        /// The largest gap among red, green and blue, so a single channel that is far off prevents
        /// a match; alpha is left out.
        /// </summary>
        private static float Distance(Color a, Color b) =>
            MathF.Max(MathF.Abs(a.R - b.R), MathF.Max(MathF.Abs(a.G - b.G), MathF.Abs(a.B - b.B)));
    }
}
