namespace Content;

/// <summary>
/// Pictures of models for the shop's cards and the riders' avatars, drawn from the models' own meshes in the toy
/// look's flat shading under a fixed light, with a dark rim and a clear background. A picture is painted when it is
/// first shown.
/// </summary>
public static class Portraits
{
    /// <summary>Samples across each pixel's side, for smooth edges.</summary>
    private const int Supersample = 3;

    /// <summary>Share of the picture's side kept clear around the model.</summary>
    private const float Margin = 0.07f;

    /// <summary>Pixels of the rim around the model, in the finished picture.</summary>
    private const float RimWidth = 1.5f;

    /// <summary>How much of the light falls in the shade.</summary>
    private const float Ambient = 0.58f;

    private const float Shininess = 24f;

    private static readonly Color Rim = Color.Hex(0x1E2A55);

    /// <summary>The way a picture looks at a rider: at its front, a little from its right and from above.</summary>
    public static readonly Vector3 FrontView = Vector3.Normalize(new Vector3(-0.35f, -0.25f, -1f));

    /// <summary>The way a picture looks at a bike: at its right side, a little from the front and from above.</summary>
    public static readonly Vector3 SideView = Vector3.Normalize(new Vector3(-1f, -0.3f, -0.45f));

    private static readonly Vector3 ToLight = Vector3.Normalize(new Vector3(0.3f, 0.9f, 0.7f));

    /// <summary>The whole model, filling a square picture, seen along <paramref name="view"/>.</summary>
    public static Sprite Of(Template model, Vector3 view, int size) => Of(model, view, size, size);

    /// <summary>
    /// The model in a picture of a width and height in pixels. Below a <paramref name="keepTop"/> of 1 only that share
    /// of the model's height, from its top, is framed, and the model is cut off at the picture's bottom edge: a rider
    /// from the knees up, say, so that a small card shows its face and clothes large.
    /// </summary>
    public static Sprite Of(Template model, Vector3 view, int width, int height, float keepTop = 1f) =>
        new(
            new PixelTexture(
                width,
                height,
                () => Paint(model.Root, view, focus: null, new Canvas(width, height, keepTop))
            )
        )
        {
            Name = model.Name,
        };

    /// <summary>The model framed on one of its objects and what hangs below it, such as a head with its hat.</summary>
    public static Sprite Of(Template model, Vector3 view, string focus, int size) =>
        new(new PixelTexture(size, size, () => Paint(model.Root, view, focus, new Canvas(size, size, 1f))))
        {
            Name = $"{model.Name} {focus}",
        };

    /// <summary>Colours as <see cref="Color.Pack"/> gives them, row by row from the bottom.</summary>
    private static uint[] Paint(SceneObject model, Vector3 view, string? focus, Canvas canvas)
    {
        var eye = Eye.Along(view);
        var triangles = Triangles(model, eye);
        var framed = focus is null ? triangles : Triangles(Framed(model, focus), eye);
        var samples = new Samples(
            canvas.Width * Supersample,
            canvas.Height * Supersample,
            Frame(
                framed,
                canvas with
                {
                    Width = canvas.Width * Supersample,
                    Height = canvas.Height * Supersample,
                }
            )
        );
        foreach (var triangle in triangles.Where(t => t.Alpha >= 1f))
            samples.Fill(triangle);
        foreach (var triangle in triangles.Where(t => t.Alpha < 1f).OrderByDescending(t => t.Depth))
            samples.Fill(triangle);
        return samples.Finish(canvas.Width, canvas.Height);
    }

    private static SceneObject Framed(SceneObject model, string focus) =>
        (model.Name == focus ? model : model.Find(focus))
        ?? throw new InvalidOperationException($"{model} has no \"{focus}\".");

    /// <summary>Every triangle drawn at or below an object, projected onto the picture's plane and shaded.</summary>
    private static List<Triangle> Triangles(SceneObject model, Eye eye)
    {
        var triangles = new List<Triangle>();
        var highlight = Vector3.Normalize(ToLight - eye.Forward);
        foreach (var renderer in model.GetAllInChildren<MeshRenderer>())
        {
            if (renderer.Mesh is not { IndexCount: > 0 } mesh)
                continue;
            var (material, matrix) = (renderer.Material, renderer.Transform.Matrix);
            for (var i = 0; i + 2 < mesh.IndexCount; i += 3)
            {
                var (a, b, c) = (
                    Vector3.Transform(mesh.Positions[mesh.Indices[i]], matrix),
                    Vector3.Transform(mesh.Positions[mesh.Indices[i + 1]], matrix),
                    Vector3.Transform(mesh.Positions[mesh.Indices[i + 2]], matrix)
                );
                var normal = Vector3.Cross(b - a, c - a);
                if (normal.LengthSquared() < 1e-14f)
                    continue;
                normal = Vector3.Normalize(normal);
                // Seen from either side: a face turned away shows its back lit as its front.
                if (Vector3.Dot(normal, eye.Forward) > 0f)
                    normal = -normal;
                var colour =
                    (
                        mesh.Colors[mesh.Indices[i]]
                        + mesh.Colors[mesh.Indices[i + 1]]
                        + mesh.Colors[mesh.Indices[i + 2]]
                    )
                    * (1f / 3f)
                    * material.Color;
                var light = Ambient + (1f - Ambient) * MathF.Max(Vector3.Dot(normal, ToLight), 0f);
                var shine =
                    material.Gloss
                    * 0.5f
                    * MathF.Pow(MathF.Max(Vector3.Dot(normal, highlight), 0f), Shininess);
                var lit =
                    Color.Lerp(colour * light, colour, material.Glow) + new Color(shine, shine, shine, 0f);
                triangles.Add(
                    new Triangle(eye.Project(a), eye.Project(b), eye.Project(c), lit with { A = colour.A })
                );
            }
        }
        return triangles;
    }

    /// <summary>Where the picture's centre lies on the plane, and how many samples a metre takes.</summary>
    private static (Vector2 Centre, float Scale) Frame(List<Triangle> triangles, Canvas canvas)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var triangle in triangles)
        {
            foreach (var corner in (ReadOnlySpan<Vector3>)[triangle.A, triangle.B, triangle.C])
                (min, max) = (Vector2.Min(min, corner.AsVector2()), Vector2.Max(max, corner.AsVector2()));
        }
        if (triangles.Count == 0)
            return (Vector2.Zero, 1f);
        var keep = Math.Clamp(canvas.KeepTop, 0.05f, 1f);
        var isCut = keep < 1f;
        var extent = new Vector2(max.X - min.X, (max.Y - min.Y) * keep);
        // A cut model keeps a margin over its top only: its bottom runs off the picture.
        var room = new Vector2(
            canvas.Width * (1f - 2f * Margin),
            canvas.Height * (1f - (isCut ? 1f : 2f) * Margin)
        );
        var scale = MathF.Min(room.X / MathF.Max(extent.X, 1e-3f), room.Y / MathF.Max(extent.Y, 1e-3f));
        var centre = (min + max) / 2f;
        if (isCut)
            centre.Y = max.Y - (canvas.Height / 2f - canvas.Height * Margin) / scale;
        return (centre, scale);
    }

    /// <summary>A picture's size in pixels or samples, and the share of the model's height, from its top, that it frames.</summary>
    private readonly record struct Canvas(int Width, int Height, float KeepTop);

    /// <summary>The picture's axes in the world: across, up, and into the picture.</summary>
    private readonly record struct Eye(Vector3 Right, Vector3 Up, Vector3 Forward)
    {
        public static Eye Along(Vector3 view)
        {
            var forward = Vector3.Normalize(view);
            var right = Vector3.Normalize(Vector3.Cross(Vector3.Up, forward));
            return new Eye(right, Vector3.Cross(forward, right), forward);
        }

        /// <summary>Across and up on the picture's plane, and as z the depth.</summary>
        public Vector3 Project(Vector3 point) =>
            new(Vector3.Dot(point, Right), Vector3.Dot(point, Up), Vector3.Dot(point, Forward));
    }

    private readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C, Color Colour)
    {
        public float Alpha => Colour.A;
        public float Depth => (A.Z + B.Z + C.Z) / 3f;
    }

    /// <summary>The samples of one picture: colour and depth, nearest kept.</summary>
    private sealed class Samples(int width, int height, (Vector2 Centre, float Scale) frame)
    {
        private readonly Color[] _colours = new Color[width * height];
        private readonly float[] _depths = Enumerable.Repeat(float.MaxValue, width * height).ToArray();

        public void Fill(Triangle triangle)
        {
            var (a, b, c) = (ToSamples(triangle.A), ToSamples(triangle.B), ToSamples(triangle.C));
            var area = Edge(a, b, c);
            if (MathF.Abs(area) < 1e-6f)
                return;
            var (x0, x1) = (Lowest(a.X, b.X, c.X, width), Highest(a.X, b.X, c.X, width));
            var (y0, y1) = (Lowest(a.Y, b.Y, c.Y, height), Highest(a.Y, b.Y, c.Y, height));
            for (var y = y0; y <= y1; y++)
            {
                for (var x = x0; x <= x1; x++)
                {
                    var point = new Vector3(x + 0.5f, y + 0.5f, 0f);
                    var (wa, wb, wc) = (
                        Edge(b, c, point) / area,
                        Edge(c, a, point) / area,
                        Edge(a, b, point) / area
                    );
                    if (wa < 0f || wb < 0f || wc < 0f)
                        continue;
                    var depth = wa * a.Z + wb * b.Z + wc * c.Z;
                    var at = y * width + x;
                    if (depth >= _depths[at])
                        continue;
                    if (triangle.Alpha >= 1f)
                    {
                        (_colours[at], _depths[at]) = (triangle.Colour, depth);
                        continue;
                    }
                    // See-through: over what is behind, and nothing written to the depth.
                    var under = _colours[at];
                    _colours[at] =
                        under.A > 0f
                            ? Color.Lerp(under, triangle.Colour, triangle.Alpha) with
                            {
                                A = under.A + (1f - under.A) * triangle.Alpha,
                            }
                            : triangle.Colour;
                }
            }
        }

        /// <summary>Rims the model, then averages the samples of each pixel.</summary>
        public uint[] Finish(int pixelsWide, int pixelsHigh)
        {
            AddRim();
            var pixels = new uint[pixelsWide * pixelsHigh];
            const float share = 1f / (Supersample * Supersample);
            for (var y = 0; y < pixelsHigh; y++)
            {
                for (var x = 0; x < pixelsWide; x++)
                {
                    var (sum, alpha) = (Vector3.Zero, 0f);
                    for (var sy = 0; sy < Supersample; sy++)
                    {
                        for (var sx = 0; sx < Supersample; sx++)
                        {
                            var sample = _colours[(y * Supersample + sy) * width + x * Supersample + sx];
                            sum += new Vector3(sample.R, sample.G, sample.B) * sample.A;
                            alpha += sample.A;
                        }
                    }
                    pixels[y * pixelsWide + x] = (
                        alpha > 0f
                            ? new Color(sum.X / alpha, sum.Y / alpha, sum.Z / alpha, alpha * share)
                            : Color.Clear
                    ).Pack();
                }
            }
            return pixels;
        }

        /// <summary>Paints the rim colour on the clear samples within the rim's width of the model, a square's reach.</summary>
        private void AddRim()
        {
            var reach = (int)MathF.Ceiling(RimWidth * Supersample);
            var across = new bool[width * height];
            for (var y = 0; y < height; y++)
            {
                for (var x = 0; x < width; x++)
                    across[y * width + x] = IsModelAcross(x, y, reach);
            }
            for (var y = 0; y < height; y++)
            {
                for (var x = 0; x < width; x++)
                {
                    if (_colours[y * width + x].A > 0f)
                        continue;
                    for (var d = -reach; d <= reach; d++)
                    {
                        var ny = y + d;
                        if (ny >= 0 && ny < height && across[ny * width + x])
                        {
                            _colours[y * width + x] = Rim;
                            break;
                        }
                    }
                }
            }
        }

        private bool IsModelAcross(int x, int y, int reach)
        {
            for (var nx = Math.Max(x - reach, 0); nx <= Math.Min(x + reach, width - 1); nx++)
            {
                if (_colours[y * width + nx].A > 0f)
                    return true;
            }
            return false;
        }

        private Vector3 ToSamples(Vector3 point) =>
            new(
                (point.X - frame.Centre.X) * frame.Scale + width / 2f,
                (point.Y - frame.Centre.Y) * frame.Scale + height / 2f,
                point.Z
            );

        private static int Lowest(float a, float b, float c, int side) =>
            Math.Clamp((int)MathF.Floor(MathF.Min(a, MathF.Min(b, c))), 0, side - 1);

        private static int Highest(float a, float b, float c, int side) =>
            Math.Clamp((int)MathF.Ceiling(MathF.Max(a, MathF.Max(b, c))), 0, side - 1);

        private static float Edge(Vector3 from, Vector3 to, Vector3 point) =>
            (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);
    }
}
