namespace Content;

public static partial class Scenery
{
    /// <summary>What every theme may put in its sky: clouds, and floating islands below the course.</summary>
    public static class Skies
    {
        /// <summary>
        /// A puffy cloud of balls, about four metres long at scale 1. It shines by itself, white above and a shade
        /// darker below, so that it stays a bright toy cloud in any light.
        /// </summary>
        public static ScenePiece Cloud(int seed = 0, Color? color = null)
        {
            var white = color ?? Color.White;
            var (top, bottom) = (new Pieces(), new Pieces());
            var balls = 4 + (int)(Jitter(seed, 0) * 3f);
            for (var i = 0; i < balls; i++)
            {
                var x = (i - (balls - 1) / 2f) * 0.8f;
                var size = Between(seed, i + 1, 0.7f, 1.2f) * (1f - MathF.Abs(x) * 0.12f);
                var z = Between(seed, i + 9, -0.3f, 0.3f);
                top.Add(Shapes.Sphere(size, 10, white), new(x, size * 0.75f, z), scale: new(1f, 0.8f, 1f));
                bottom.Add(
                    Shapes.Sphere(size * 0.9f, 10, white.Darker(0.12f)),
                    new(x, size * 0.45f, z),
                    scale: new(1.05f, 0.55f, 1.05f)
                );
            }
            top.AddPlaced(bottom.Build(), Matrix4x4.Identity);
            return ScenePiece.Shining(top.Build());
        }

        /// <summary>An upside-down cone of earth with grass on top, for courses in the sky.</summary>
        public static ScenePiece Island(float radius = 4f, int seed = 0)
        {
            var palette = Themes.Sky.Palette;
            var pieces = new Pieces()
                .Add(Shapes.Cylinder(radius, 0.5f, 10, palette.Leaf, 0.15f), new(0, -0.25f, 0))
                .Add(
                    Shapes.Cone(radius * 0.95f, radius * 1.1f, 8, Color.Hex(0xB07A4E)),
                    new(0, -0.5f - radius * 0.55f, 0),
                    new(180, seed * 17f, 0)
                );
            return new(pieces.Build());
        }
    }
}
