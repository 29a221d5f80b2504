/*
 * Models meadow scenery as low-facet meshes: each method fills a Pieces list with coloured
 * primitives, bakes it into one mesh and returns that as a piece's body alone, with no separate
 * glowing part. Variety comes from Jitter and Between, where the seed picks the piece and the
 * index picks the draw, so renumbering an index reshapes pieces already placed. Leafy shapes go
 * through Puff, which makes its own draws from the seed it is handed. Nothing is kept between
 * calls.
 */
namespace Content;

public static partial class Scenery
{
    /// <summary>Green hills, round trees, blossom, pines and palms, bushes, flowers, rocks and fences.</summary>
    public static class Meadow
    {
        private static Palette Palette => Themes.Meadow.Palette;

        public static ScenePiece RoundTree(int seed = 0)
        {
            // The trunk is centred at half its height, so its foot stays at y = 0 for any draw.
            var height = Between(seed, 0, 1.6f, 2.4f);
            var pieces = new Pieces().Add(
                Shapes.Cylinder(0.2f, height, 6, Palette.Trunk, 0.04f),
                new(0, height / 2f, 0)
            );
            // The crown's centre lies 0.7 m above the trunk's top and its main ball is at least
            // 1.0 m in radius, so the trunk always ends inside the leaves.
            Puff(pieces, new(0, height + 0.7f, 0), Between(seed, 1, 1.0f, 1.4f), Palette.Leaf, seed);
            return new(pieces.Build());
        }

        public static ScenePiece BlossomTree(int seed = 0)
        {
            var pieces = new Pieces().Add(
                Shapes.Cylinder(0.16f, 1.6f, 6, Palette.Trunk, 0.04f),
                new(0, 0.8f, 0)
            );
            // The branch ends about 0.22 m from the centre of the smaller puff, well within its
            // 0.6 m radius, so that puff never looks detached; move the two together.
            pieces.Rod(new(0, 1.3f, 0), new(0.6f, 2f, 0.1f), 0.09f, Palette.Trunk);
            Puff(pieces, new(0, 2.1f, 0), 0.95f, Color.Hex(0xFFB3D1), seed, 6);
            // The next seed gives this puff other angles and sizes than the main crown.
            Puff(pieces, new(0.7f, 2.2f, 0.1f), 0.6f, Color.Hex(0xFFD6E6), seed + 1, 3);
            return new(pieces.Build());
        }

        public static ScenePiece PineTree(int seed = 0)
        {
            var pieces = new Pieces().Add(Shapes.Cylinder(0.16f, 0.8f, 6, Palette.Trunk), new(0, 0.4f, 0));
            var size = Between(seed, 0, 0.9f, 1.2f);
            // At size 1 the tiers span 0.6 to 1.8, 1.35 to 2.55 and 2.1 to 3.3 m, so neighbours
            // overlap by 0.45 m. The trunk is not scaled: its top at 0.8 m still reaches into the
            // lowest tier, whose base is at most 0.72 m up.
            for (var i = 0; i < 3; i++)
                pieces.Add(
                    Shapes.Cone((1.1f - 0.28f * i) * size, 1.2f * size, 7, Palette.Leaf.Darker(0.15f)),
                    new(0, (1.2f + 0.75f * i) * size, 0),
                    new(0, i * 20f, 0)
                );
            return new(pieces.Build());
        }

        /// <summary>A palm with a leaning ringed trunk, drooping fronds and coconuts.</summary>
        public static ScenePiece PalmTree(int seed = 0)
        {
            var lean = Between(seed, 0, 0.4f, 0.9f);
            var pieces = new Pieces();
            // Rings of alternating bark up a bending trunk, a ball at each joint so it stays whole.
            var top = Vector3.Zero;
            for (var i = 0; i < 6; i++)
            {
                var (from, to) = (i / 6f, (i + 1) / 6f);
                // Sideways shift grows with the square of the height fraction, so the trunk leaves
                // the ground nearly upright and bends more towards the top: halfway up it has
                // moved only a quarter of the lean.
                var bottom = new Vector3(lean * from * from, 2.8f * from, 0);
                top = new Vector3(lean * to * to, 2.8f * to, 0);
                var (radius, bark) = (
                    0.2f - 0.015f * i,
                    i % 2 == 0 ? Palette.Trunk : Palette.Trunk.Lighter(0.12f)
                );
                pieces.Rod(bottom, top, radius, bark, 7);
                pieces.Add(Shapes.Sphere(radius, 7, bark), top);
            }
            // Fronds and coconuts are both placed from this raised point, so it must follow the
            // loop that leaves top at the trunk's end.
            top += new Vector3(0, 0.1f, 0);
            for (var i = 0; i < 7; i++)
            {
                var yaw = i * 360f / 7f + seed * 13f;
                var direction = Quaternion.FromEuler(0, yaw, 0) * Vector3.Forward;
                // The scale makes a blade 1.6 m long from a ball of radius 0.5. Centred 0.75 m out
                // and pitched 25 degrees, its inner end still comes back to the trunk's axis.
                pieces.Add(
                    Shapes.Sphere(0.5f, 8, i % 2 == 0 ? Palette.Leaf : Palette.Leaf.Lighter(0.1f)),
                    top + direction * 0.75f + new Vector3(0, -0.15f, 0),
                    new(25, yaw, 0),
                    new(0.35f, 0.08f, 1.6f)
                );
            }
            for (var i = 0; i < 3; i++)
                pieces.Add(
                    Shapes.Sphere(0.12f, 6, Color.Hex(0x7A5230)),
                    top + Quaternion.FromEuler(0, i * 120f, 0) * new Vector3(0, -0.2f, 0.16f)
                );
            return new(pieces.Build());
        }

        public static ScenePiece Bush(int seed = 0)
        {
            var pieces = new Pieces();
            // The centre is lower than the smallest radius, 0.45 m, so the main ball dips into the
            // ground and leaves no gap beneath.
            Puff(
                pieces,
                new(0, 0.35f, 0),
                Between(seed, 0, 0.45f, 0.6f),
                Palette.Leaf.Lighter(0.1f),
                seed,
                4
            );
            // Sideways draws use indices 0 to 2 and depth draws 5 to 7, so the two do not move in
            // step. Depth is always positive, which puts the blossoms on the +z side.
            for (var i = 0; i < 3; i++)
                pieces.Add(
                    Shapes.Sphere(0.07f, 6, Palette.Flower),
                    new(Between(seed, i, -0.4f, 0.4f), 0.55f + 0.1f * i, Between(seed, i + 5, 0.2f, 0.45f))
                );
            return new(pieces.Build());
        }

        public static ScenePiece Rock(int seed = 0)
        {
            var size = Between(seed, 0, 0.5f, 1.1f);
            // Both balls reach about 0.35 of size below ground, so the rock looks bedded in: the
            // large one is centred at 0.35 with a half-height of 0.7.
            var pieces = new Pieces()
                .Add(
                    Shapes.Sphere(size, 6, Palette.Rock),
                    new(0, size * 0.35f, 0),
                    new(0, seed * 37f, 0),
                    new(1.2f, 0.7f, 1f)
                )
                .Add(
                    Shapes.Sphere(size * 0.55f, 5, Palette.Rock.Lighter(0.15f)),
                    new(size * 0.7f, size * 0.2f, size * 0.2f),
                    new(0, seed * 11f, 0)
                );
            return new(pieces.Build());
        }

        /// <summary>A flower on a stem; its colour comes from the theme unless given.</summary>
        public static ScenePiece Flower(Color? petals = null, int seed = 0)
        {
            var color = petals ?? Palette.Flower;
            var pieces = new Pieces().Rod(
                Vector3.Zero,
                new(0, 0.35f, 0),
                0.02f,
                Palette.Leaf.Darker(0.2f),
                4
            );
            pieces.Add(Shapes.Sphere(0.08f, 6, Color.Hex(0xFFD23F)), new(0, 0.38f, 0));
            for (var i = 0; i < 5; i++)
            {
                // The seed is added in radians, turning the whole ring of petals without changing
                // their even spacing.
                var angle = MathF.Tau * i / 5f + seed;
                pieces.Add(
                    Shapes.Sphere(0.08f, 6, color),
                    new(MathF.Cos(angle) * 0.1f, 0.37f, MathF.Sin(angle) * 0.1f),
                    scale: new(1f, 0.5f, 1f)
                );
            }
            pieces.Add(
                Shapes.Sphere(0.07f, 5, Palette.Leaf),
                new(0.06f, 0.12f, 0),
                scale: new(1.4f, 0.4f, 0.8f)
            );
            return new(pieces.Build());
        }

        /// <summary>A picket fence along +x, a post every metre.</summary>
        public static ScenePiece Fence(int posts = 4)
        {
            var pieces = new Pieces();
            var white = Color.Hex(0xFFF8EC);
            for (var i = 0; i < posts; i++)
            {
                // Posts start at the origin and run to x = posts - 1, so the fence is placed by
                // its first post, not its middle.
                pieces.Add(Shapes.Box(new(0.14f, 0.9f, 0.08f), white, 0.03f), new(i, 0.45f, 0));
                // The cap is 0.14 m high and centred at 0.97 m, so its base meets the post's top
                // at 0.9 m.
                pieces.Add(Shapes.Cone(0.1f, 0.14f, 4, white), new(i, 0.97f, 0), new(0, 45, 0));
            }
            // Rails overhang the outer posts' centres by 0.1 m: four posts give a 3.2 m rail from
            // -0.1 to 3.1. At z = -0.06 a rail sinks 5 mm into the posts' faces, which avoids a
            // gap.
            foreach (var height in new[] { 0.35f, 0.7f })
                pieces.Add(
                    Shapes.Box(new(posts - 1 + 0.2f, 0.1f, 0.05f), white, 0.02f),
                    new((posts - 1) / 2f, height, -0.06f)
                );
            return new(pieces.Build());
        }

        /// <summary>A broad rounded hill for the far distance.</summary>
        public static ScenePiece Hill(float radius = 30f, float height = 12f, int seed = 0) =>
            new(
                new Pieces()
                    .Add(
                        Shapes.Sphere(
                            radius,
                            14,
                            Jitter(seed, 0) < 0.5f ? Palette.Far : Palette.Far.Darker(0.08f)
                        ),
                        Vector3.Zero,
                        new(0, seed * 23f, 0),
                        new(1f, height / radius, 1f)
                    )
                    .Build()
            );
    }
}
