/*
 * Builds festive props out of simple coloured shapes, placed so that y = 0 is the ground. Each
 * builder gathers its shapes in a Pieces, builds them into one mesh and wraps that as the body of
 * a ScenePiece. Pine alone keeps a second Pieces for its bulbs and star, which becomes the shining
 * mesh. Pine and Snowman take a seed that varies their proportions, while the others are shaped by
 * their arguments. No builder keeps anything between calls, so a caller that wants to reuse a mesh
 * must hold on to it.
 */
namespace Content;

public static partial class Scenery
{
    /// <summary>Snowy pines with string lights, snowmen, presents, candy canes and snow drifts.</summary>
    public static class Christmas
    {
        private static readonly Color Snow = Color.Hex(0xF8FBFF);
        private static readonly Color[] Bulbs =
        [
            Color.Hex(0xFF3B3B),
            Color.Hex(0xFFD23F),
            Color.Hex(0x3FD0FF),
            Color.Hex(0x6BFF6B),
            Color.Hex(0xFF6FE0),
        ];

        private static Palette Palette => Themes.Christmas.Palette;

        /// <summary>A pine with snow on each tier and, if lit, a string of glowing bulbs and a star.</summary>
        public static ScenePiece Pine(int seed = 0, bool isLit = true)
        {
            // The trunk does not grow with size. Its top at 0.8 still reaches into the lowest
            // tier, whose base is at (1.2 - 0.625) * size, about 0.75 at the largest size of 1.3;
            // a wider size range would open a gap.
            var body = new Pieces().Add(Shapes.Cylinder(0.18f, 0.8f, 6, Palette.Trunk), new(0, 0.4f, 0));
            var lit = new Pieces();
            var size = Between(seed, 0, 1f, 1.3f);
            for (var i = 0; i < 3; i++)
            {
                // Tiers narrow and climb: at size 1 the radii are 1.2, 0.9 and 0.6 at heights 1.2,
                // 2.0 and 2.8. With cones 1.25 tall, each overlaps the one below.
                var (radius, y) = ((1.2f - 0.3f * i) * size, (1.2f + 0.8f * i) * size);
                body.Add(
                    Shapes.Cone(radius, 1.25f * size, 8, Palette.Leaf),
                    new(0, y, 0),
                    new(0, i * 22f, 0)
                );
                // The cap's centre is 0.4 * size higher and its radius is wider than the tier at
                // that height, so snow covers the tip and overhangs the leaves. It shares the
                // tier's turn to keep the facets aligned.
                body.Add(
                    Shapes.Cone(radius * 0.55f, 0.5f * size, 8, Snow),
                    new(0, y + 0.4f * size, 0),
                    new(0, i * 22f, 0)
                );
                if (!isLit)
                    continue;
                for (var j = 0; j < 9; j++)
                {
                    // Half a step per tier shifts the bulbs by 20 degrees, so they do not line up
                    // in columns.
                    var angle = MathF.Tau * (j + 0.5f * i) / 9f;
                    // Tied to the bulb height below: 0.45 * size under the tier's centre is 14% of
                    // the way up the cone, where its radius is 86% of the base. Change one and the
                    // bulbs float or sink.
                    var reach = radius * 0.86f;
                    var at = new Vector3(
                        MathF.Cos(angle) * reach,
                        y - 0.45f * size + (j % 3) * 0.06f,
                        MathF.Sin(angle) * reach
                    );
                    lit.Add(Shapes.Sphere(0.075f, 6, Bulbs[(j + i) % Bulbs.Length]), at);
                }
            }
            if (isLit)
                lit.Add(
                    Shapes.Sphere(0.22f, 4, Color.Hex(0xFFE04A)),
                    new(0, 3.35f * size, 0),
                    new(0, 45, 45),
                    new(1f, 1.3f, 0.5f)
                );
            // An unlit pine gets null rather than an empty mesh.
            return new(body.Build(), isLit ? lit.Build() : null);
        }

        public static ScenePiece Snowman(int seed = 0)
        {
            var ink = Color.Hex(0x26222E);
            // The lowest ball has radius 0.55 but is centred at 0.5, so it sinks 0.05 into the
            // ground instead of touching it at a point.
            var pieces = new Pieces()
                .Add(Shapes.Sphere(0.55f, 12, Snow), new(0, 0.5f, 0))
                .Add(Shapes.Sphere(0.4f, 12, Snow), new(0, 1.2f, 0))
                .Add(Shapes.Sphere(0.3f, 12, Snow), new(0, 1.75f, 0))
                .Add(Shapes.Cone(0.06f, 0.3f, 6, Color.Hex(0xFF8A2A)), new(0, 1.75f, 0.42f), new(90, 0, 0))
                .Add(Shapes.Cylinder(0.34f, 0.05f, 12, ink), new(0, 2.02f, 0))
                .Add(Shapes.Cylinder(0.22f, 0.35f, 12, ink), new(0, 2.2f, 0))
                .Add(Shapes.Torus(0.3f, 0.07f, 12, 5, Palette.Edge), new(0, 1.5f, 0));
            foreach (var side in new[] { -1f, 1f })
            {
                pieces.Add(Shapes.Sphere(0.045f, 5, ink), new(side * 0.1f, 1.84f, 0.26f));
                // Passing the side, -1 or 1, as the second argument gives each arm its own draw,
                // so the two hands can end at different heights.
                pieces.Rod(
                    new(side * 0.35f, 1.25f, 0),
                    new(side * 0.85f, 1.55f + Jitter(seed, (int)side) * 0.2f, 0),
                    0.03f,
                    Palette.Trunk,
                    4
                );
            }
            // Buttons climb the middle ball at 1.05, 1.19 and 1.33. Their depths suit its radius
            // of 0.4, so resizing the ball would bury them or leave them hanging.
            for (var i = 0; i < 3; i++)
                pieces.Add(Shapes.Sphere(0.05f, 5, ink), new(0, 1.05f + 0.14f * i, 0.39f - 0.02f * i));
            return new(pieces.Build());
        }

        /// <summary>A wrapped box with a ribbon and a bow.</summary>
        public static ScenePiece Present(Color wrap, Color ribbon, float size = 0.7f)
        {
            // Both ribbon bands are 2% larger than the box where they wrap it, so their faces
            // stand just clear of the paper instead of flickering in the same plane.
            var pieces = new Pieces()
                .Add(Shapes.Box(new(size, size * 0.8f, size), wrap, size * 0.06f), new(0, size * 0.4f, 0))
                .Add(
                    Shapes.Box(new(size * 1.02f, size * 0.82f, size * 0.16f), ribbon, size * 0.02f),
                    new(0, size * 0.4f, 0)
                )
                .Add(
                    Shapes.Box(new(size * 0.16f, size * 0.82f, size * 1.02f), ribbon, size * 0.02f),
                    new(0, size * 0.4f, 0)
                );
            foreach (var side in new[] { -1f, 1f })
                pieces.Add(
                    Shapes.Torus(size * 0.13f, size * 0.05f, 8, 4, ribbon),
                    new(side * size * 0.12f, size * 0.86f, 0),
                    new(0, 0, side * 60f)
                );
            return new(pieces.Build());
        }

        public static ScenePiece CandyCane(float height = 1.6f)
        {
            var pieces = new Pieces();
            // Keep this even: the last stripe is then snow, and the hook, which starts again with
            // the edge colour, carries on the pattern.
            var stripes = 8;
            for (var i = 0; i < stripes; i++)
                pieces.Add(
                    Shapes.Cylinder(0.08f, height / stripes, 8, i % 2 == 0 ? Palette.Edge : Snow),
                    new(0, (i + 0.5f) * height / stripes, 0)
                );
            Span<Vector3> hook = stackalloc Vector3[7];
            for (var i = 0; i < hook.Length; i++)
            {
                // Runs from pi down to 0, tracing a half circle from the top of the stick at x =
                // 0, over (0.22, height + 0.22), to x = 0.44. The hook's size stays the same
                // whatever the height.
                var angle = MathF.PI * (1f - i / (hook.Length - 1f));
                hook[i] = new Vector3(0.22f + 0.22f * MathF.Cos(angle), height + 0.22f * MathF.Sin(angle), 0);
            }
            for (var i = 0; i + 1 < hook.Length; i++)
                pieces.Rod(hook[i], hook[i + 1], 0.08f, i % 2 == 0 ? Palette.Edge : Snow, 8);
            return new(pieces.Build());
        }

        /// <summary>A soft mound of snow, for the middle and far distance.</summary>
        public static ScenePiece Drift(float radius = 6f, float height = 2.5f) =>
            new(
                new Pieces()
                    .Add(
                        Shapes.Sphere(radius, 12, Palette.Far),
                        Vector3.Zero,
                        scale: new(1f, height / radius, 1f)
                    )
                    .Build()
            );
    }
}
