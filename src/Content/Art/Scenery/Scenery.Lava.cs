namespace Content;

public static partial class Scenery
{
    /// <summary>Molten rock that glows and moves, dark basalt, and a smoking volcano far off.</summary>
    public static class Lava
    {
        private static readonly Color Molten = Color.Hex(0xFF6A1A);
        private static readonly Color Hot = Color.Hex(0xFFC23A);
        private static readonly Color Crust = Color.Hex(0xB8300E);

        /// <summary>
        /// A fresh square of lava, <paramref name="size"/> metres across, of <paramref name="cells"/> by
        /// <paramref name="cells"/> facets; draw it with <see cref="ArtMaterials.Lava"/> and give it a
        /// <see cref="LavaSurface"/> to make it move. Each pool needs its own, since it is rewritten in place.
        /// Facets that lie wholly inside a middle square <paramref name="hole"/> metres across are left out, for a
        /// sea round something that goes down through it.
        /// </summary>
        public static Mesh Pool(float size = 8f, int cells = 8, int seed = 0, float hole = 0f)
        {
            var builder = new MeshBuilder();
            var step = size / cells;
            Vector3 Corner(int x, int z) => new(-size / 2f + x * step, 0f, -size / 2f + z * step);
            bool IsInHole(int i) =>
                -size / 2f + i * step >= -hole / 2f && -size / 2f + (i + 1) * step <= hole / 2f;
            for (var x = 0; x < cells; x++)
            for (var z = 0; z < cells; z++)
            {
                if (IsInHole(x) && IsInHole(z))
                    continue;
                var shade = Jitter(seed, x * 31 + z);
                var color =
                    shade < 0.2f ? Crust
                    : shade > 0.75f ? Hot
                    : Molten;
                builder.Quad(Corner(x, z), Corner(x, z + 1), Corner(x + 1, z + 1), Corner(x + 1, z), color);
            }
            return builder.Build();
        }

        /// <summary>A rock of dark basalt standing in a ring of molten rock, with glowing cracks up its sides.</summary>
        public static ScenePiece Rock(int seed = 0)
        {
            var palette = Themes.Lava.Palette;
            var size = Between(seed, 0, 0.6f, 1.3f);
            var height = size * Between(seed, 1, 1.1f, 1.6f);
            var body = new Pieces()
                .Add(
                    Shapes.Cone(size, height, 6, palette.Rock, topRadius: size * 0.4f),
                    new(0, height / 2f, 0)
                )
                .Add(
                    Shapes.Sphere(size * 0.45f, 5, palette.Rock.Lighter(0.1f)),
                    new(size * 0.75f, size * 0.15f, -size * 0.3f)
                );
            var cracks = new Pieces().Add(
                Shapes.Torus(size * 0.98f, 0.07f, 6, 4, Molten),
                new(0, 0.03f, 0),
                new(0, 30, 0)
            );
            // A face of the six-sided cone looks along each multiple of 60 degrees of yaw.
            var slope = Maths.Degrees(MathF.Atan2(size * 0.6f, height));
            var faceMiddle = size * 0.7f * MathF.Cos(MathF.PI / 6f) + 0.015f;
            for (var i = 0; i < 3; i++)
            {
                var yaw = (i * 2 + (seed & 1)) * 60f;
                var direction = Quaternion.FromEuler(0, yaw, 0) * Vector3.Forward;
                cracks.Add(
                    Shapes.Box(new(0.07f, height * 0.7f, 0.03f), i == 1 ? Hot : Molten, 0.01f),
                    direction * faceMiddle + new Vector3(0, height / 2f, 0),
                    new(-slope, yaw, Between(seed, i + 3, -15f, 15f))
                );
            }
            return new(body.Build(), cracks.Build());
        }

        /// <summary>A volcano for the far distance, its crater aglow.</summary>
        public static ScenePiece Volcano(float height = 30f)
        {
            var palette = Themes.Lava.Palette;
            var body = new Pieces().Add(
                Shapes.Cone(height * 1.3f, height, 9, palette.Far, topRadius: height * 0.22f),
                new(0, height / 2f, 0)
            );
            var lit = new Pieces()
                .Add(Shapes.Cylinder(height * 0.2f, 0.5f, 9, Hot), new(0, height, 0))
                .Add(
                    Shapes.Box(new(height * 0.06f, height * 0.5f, 1f), Molten, 0.2f),
                    new(0, height * 0.72f, height * 0.55f),
                    new(-52, 0, 0)
                );
            return new(body.Build(), lit.Build());
        }
    }
}
