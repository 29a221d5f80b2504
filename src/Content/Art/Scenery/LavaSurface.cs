using System.Runtime.CompilerServices;

namespace Content;

/// <summary>
/// Makes a lava pool heave and glow: rewrites its mesh each frame with slow waves and a brightness pulse. Copies of a
/// pool share its mesh, so the resting shape is kept once per mesh and the mesh is rewritten once a frame.
/// </summary>
public sealed class LavaSurface : Component
{
    /// <summary>Metres that the surface rises and falls.</summary>
    [Content]
    internal float _waveHeight = 0.12f;

    /// <summary>Metres from one crest to the next.</summary>
    [Content]
    internal float _waveLength = 3f;

    [Content]
    internal float _wavesPerSecond = 0.35f;

    /// <summary>How much brighter and darker the colours get, as a share.</summary>
    [Content]
    internal float _pulse = 0.18f;

    private static readonly ConditionalWeakTable<Mesh, Rest> s_rests = [];

    private Mesh? _mesh;
    private Rest? _rest;

    protected override void OnFirstFrame()
    {
        if (Get<MeshRenderer>()?.Mesh is not { } mesh)
            return;
        (_mesh, _rest) = (mesh, s_rests.GetValue(mesh, static mesh => new Rest(mesh)));
    }

    protected override void OnUpdate()
    {
        if (_mesh is not { } mesh || _rest is not { } rest || rest.WrittenAt == Time.Scaled)
            return;
        rest.WrittenAt = Time.Scaled;
        var (positions, normals, colors) = (mesh.Positions, mesh.Normals, mesh.Colors);
        var phase = Time.Scaled * _wavesPerSecond * MathF.Tau;
        var spatial = MathF.Tau / _waveLength;
        for (var i = 0; i < rest.Positions.Length; i++)
        {
            var at = rest.Positions[i];
            var wave = MathF.Sin(at.X * spatial + phase) + MathF.Sin(at.Z * spatial * 0.7f - phase * 1.3f);
            positions[i] = at with { Y = at.Y + wave * 0.5f * _waveHeight };
            var glow = 1f + _pulse * wave * 0.5f;
            var color = rest.Colors[i];
            colors[i] = new Color(color.R * glow, color.G * glow, color.B * glow, color.A);
        }
        // Flat facets: each triangle takes the normal of its own corners again.
        for (var i = 0; i + 2 < positions.Length; i += 3)
        {
            var normal = Vector3.Cross(positions[i + 1] - positions[i], positions[i + 2] - positions[i]).Unit;
            (normals[i], normals[i + 1], normals[i + 2]) = (normal, normal, normal);
        }
        var rise = new Vector3(0, _waveHeight, 0);
        mesh.MarkChanged(mesh.IndexCount, Bounds.FromCorners(rest.Bounds.Min - rise, rest.Bounds.Max + rise));
    }

    /// <summary>The still shape and colours of a mesh, and when it was last rewritten.</summary>
    private sealed class Rest(Mesh mesh)
    {
        public Vector3[] Positions { get; } = [.. mesh.Positions];
        public Color[] Colors { get; } = [.. mesh.Colors];
        public Bounds Bounds { get; } = mesh.Bounds;
        public float WrittenAt { get; set; } = float.NaN;
    }
}
