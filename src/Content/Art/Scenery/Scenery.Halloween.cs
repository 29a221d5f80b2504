/*
 * Builds spooky props out of simple shapes gathered in a Pieces, mostly standing on y = 0.
 * JackOLantern returns two meshes, a body and a shining face; Moon returns only a shining one; the
 * gravestone, tree and railing have just a lit body. Gravestone and DeadTree draw their variation
 * from the seed through Between and Jitter, where the second argument tells one draw from another.
 * Nothing is kept between calls.
 */
namespace Content;

public static partial class Scenery
{
    /// <summary>Carved pumpkins that glow, gravestones, bare trees, an iron fence and a big moon.</summary>
    public static class Halloween
    {
        private static readonly Color Pumpkin = Color.Hex(0xFF8A1E);
        private static readonly Color Candle = Color.Hex(0xFFD84A);

        private static Palette Palette => Themes.Halloween.Palette;

        /// <summary>A ribbed pumpkin with a carved face that shines.</summary>
        public static ScenePiece JackOLantern(float size = 0.6f, int seed = 0)
        {
            var body = new Pieces();
            // Six overlapping ribs stand in a ring, 60 degrees apart. The count must stay even for
            // the two shades to alternate all the way round.
            for (var i = 0; i < 6; i++)
            {
                var angle = MathF.Tau * i / 6f;
                body.Add(
                    Shapes.Sphere(size * 0.55f, 10, i % 2 == 0 ? Pumpkin : Pumpkin.Darker(0.1f)),
                    new(MathF.Cos(angle) * size * 0.35f, size * 0.5f, MathF.Sin(angle) * size * 0.35f),
                    scale: new(0.8f, 0.9f, 0.8f)
                );
            }
            // Fills the hollow where the ribs meet: its top is at about 1.05 * size, a little
            // above theirs at about 1.0 * size.
            body.Add(
                Shapes.Sphere(size * 0.62f, 10, Pumpkin),
                new(0, size * 0.52f, 0),
                scale: new(1f, 0.85f, 1f)
            );
            body.Add(
                Shapes.Cylinder(size * 0.07f, size * 0.25f, 5, Color.Hex(0x4A7A2A)),
                new(0, size * 1.0f, 0),
                new(0, 0, 12)
            );
            var face = new Pieces();
            var front = size * 0.62f;
            // A cone with three sides gives a triangular outline, and the quarter turn about x
            // lays its axis along z.
            foreach (var side in new[] { -1f, 1f })
                face.Add(
                    Shapes.Cone(size * 0.11f, size * 0.14f, 3, Candle),
                    new(side * size * 0.2f, size * 0.64f, front),
                    new(-90, 0, 0),
                    new(1f, 1f, 1f)
                );
            face.Add(
                Shapes.Cone(size * 0.06f, size * 0.1f, 3, Candle),
                new(0, size * 0.5f, front + 0.01f),
                new(-90, 0, 0)
            );
            // Five touching blocks form the mouth. The square of i lifts the ends into a grin,
            // from 0.33 * size in the middle to 0.378 * size at i = 2 or -2, and alternate blocks
            // are shorter to look like teeth. A negative odd i gives a remainder of -1, which
            // still counts as odd here.
            for (var i = -2; i <= 2; i++)
                face.Add(
                    Shapes.Box(
                        new(size * 0.1f, size * (i % 2 == 0 ? 0.1f : 0.06f), size * 0.06f),
                        Candle,
                        0.002f
                    ),
                    new(i * size * 0.1f, size * (0.33f + 0.012f * i * i), front - size * 0.02f * MathF.Abs(i))
                );
            return new(body.Build(), face.Build());
        }

        public static ScenePiece Gravestone(int seed = 0)
        {
            var stone = Palette.Rock;
            // The parts' positions do not follow this tilt, so a range much wider than 8 degrees
            // would pull the top off the slab or the arms off the post.
            var tilt = Between(seed, 0, -8f, 8f);
            var pieces = new Pieces();
            // Draw 1 picks the shape, apart from draw 0 for the tilt: a slab with a round top, or
            // a cross.
            if (Jitter(seed, 1) < 0.5f)
            {
                pieces.Add(
                    Shapes.Box(new(0.7f, 0.8f, 0.18f), stone, 0.05f),
                    new(0, 0.4f, 0),
                    new(0, 0, tilt)
                );
                // The radius is half the slab's width and the centre lies on its top edge, so the
                // upper half of the disc forms the arch.
                pieces.Add(Shapes.Cylinder(0.35f, 0.18f, 10, stone), new(0, 0.8f, 0), new(90, 0, tilt));
            }
            else
            {
                pieces.Add(
                    Shapes.Box(new(0.16f, 1.2f, 0.16f), stone, 0.03f),
                    new(0, 0.6f, 0),
                    new(0, 0, tilt)
                );
                pieces.Add(
                    Shapes.Box(new(0.62f, 0.16f, 0.16f), stone, 0.03f),
                    new(0, 0.85f, 0),
                    new(0, 0, tilt)
                );
            }
            // The earth stays level whatever the tilt, and hides the foot of the stone.
            pieces.Add(
                Shapes.Box(new(0.9f, 0.1f, 0.5f), Palette.Ground.Darker(0.2f), 0.04f),
                new(0, 0.05f, 0.1f)
            );
            return new(pieces.Build());
        }

        /// <summary>A bare, crooked tree of a few branches.</summary>
        public static ScenePiece DeadTree(int seed = 0)
        {
            var bark = Palette.Trunk;
            var pieces = new Pieces().Tube(
                [Vector3.Zero, new(0.1f, 1.2f, 0), new(-0.1f, 2.2f, 0.1f), new(0.05f, 3f, 0)],
                0.16f,
                bark
            );
            for (var i = 0; i < 5; i++)
            {
                // Each branch starts from its own fifth of the circle and the jitter shifts it,
                // which keeps branches spread without even spacing.
                var angle = MathF.Tau * (i + Jitter(seed, i)) / 5f;
                // Branches start on the y axis, not on the trunk's bent line. That line strays at
                // most about 0.14 from the axis, less than the trunk's 0.16 radius, so the joints
                // stay hidden; bending the trunk further would expose them.
                var from = new Vector3(0, 1.3f + 0.35f * i, 0);
                var mid = from + new Vector3(MathF.Cos(angle) * 0.6f, 0.45f, MathF.Sin(angle) * 0.6f);
                // The outer half turns 0.6 radians, about 34 degrees, from the inner one, which
                // makes the crook.
                var tip =
                    mid
                    + new Vector3(MathF.Cos(angle + 0.6f) * 0.45f, 0.35f, MathF.Sin(angle + 0.6f) * 0.45f);
                pieces.Tube([from, mid, tip], 0.06f - 0.006f * i, bark, 5);
            }
            return new(pieces.Build());
        }

        /// <summary>A run of black iron railings with pointed tops, along +x, a bar every 0.3 metres.</summary>
        public static ScenePiece Railing(float length = 3f)
        {
            var iron = Color.Hex(0x26222E);
            var pieces = new Pieces();
            // Repeated adding of 0.3 gathers rounding error, and the small allowance keeps the
            // last bar: a length of 3 gives 11 bars, at 0 through 3. With a length that is no
            // multiple of 0.3, the rails run on past the last bar.
            for (var x = 0f; x <= length + 1e-3f; x += 0.3f)
            {
                pieces.Rod(new(x, 0, 0), new(x, 1.1f, 0), 0.025f, iron, 4);
                pieces.Add(Shapes.Cone(0.05f, 0.14f, 4, iron), new(x, 1.16f, 0));
            }
            foreach (var y in new[] { 0.25f, 0.9f })
                pieces.Rod(new(0, y, 0), new(length, y, 0), 0.025f, iron, 4);
            return new(pieces.Build());
        }

        /// <summary>A big pale moon with craters, which shines by itself; hang it high and far.</summary>
        public static ScenePiece Moon(float radius = 20f)
        {
            var pale = Color.Hex(0xFFF4C8);
            var lit = new Pieces().Add(Shapes.Sphere(radius, 20, pale), Vector3.Zero);
            for (var i = 0; i < 5; i++)
            {
                // The fixed seed 7 gives every moon the same craters, scaled by radius. With z at
                // -1 they all lie on the -z side, so that side must face the viewer.
                var direction = new Vector3(
                    Between(7, i, -0.6f, 0.6f),
                    Between(7, i + 5, -0.6f, 0.6f),
                    -1f
                ).Unit;
                lit.Add(
                    Shapes.Sphere(radius * Between(7, i + 9, 0.1f, 0.2f), 8, pale.Darker(0.12f)),
                    direction * radius * 0.96f,
                    scale: new(1f, 1f, 0.35f)
                );
            }
            return ScenePiece.Shining(lit.Build());
        }
    }
}
