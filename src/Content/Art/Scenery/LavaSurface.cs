namespace Content;

/// <summary>Makes a lava pool heave and glow: rewrites its mesh each frame with slow waves and a brightness pulse.</summary>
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

    private Mesh? _mesh;
    private Vector3[] _rest = [];
    private Color[] _restColors = [];
    private Bounds _bounds;

    protected override void OnFirstFrame()
    {
        if (Get<MeshRenderer>()?.Mesh is not { } mesh)
            return;
        _mesh = mesh;
        _rest = [.. mesh.Positions];
        _restColors = [.. mesh.Colors];
        var rise = new Vector3(0, _waveHeight, 0);
        _bounds = Bounds.FromCorners(mesh.Bounds.Min - rise, mesh.Bounds.Max + rise);
    }

    protected override void OnUpdate()
    {
        if (_mesh is not { } mesh)
            return;
        var (positions, normals, colors) = (mesh.Positions, mesh.Normals, mesh.Colors);
        var phase = Time.Scaled * _wavesPerSecond * MathF.Tau;
        var spatial = MathF.Tau / _waveLength;
        for (var i = 0; i < _rest.Length; i++)
        {
            var rest = _rest[i];
            var wave =
                MathF.Sin(rest.X * spatial + phase) + MathF.Sin(rest.Z * spatial * 0.7f - phase * 1.3f);
            positions[i] = rest with { Y = rest.Y + wave * 0.5f * _waveHeight };
            var glow = 1f + _pulse * wave * 0.5f;
            var color = _restColors[i];
            colors[i] = new Color(color.R * glow, color.G * glow, color.B * glow, color.A);
        }
        // Flat facets: each triangle takes the normal of its own corners again.
        for (var i = 0; i + 2 < positions.Length; i += 3)
        {
            var normal = Vector3.Cross(positions[i + 1] - positions[i], positions[i + 2] - positions[i]).Unit;
            (normals[i], normals[i + 1], normals[i + 2]) = (normal, normal, normal);
        }
        mesh.MarkChanged(mesh.IndexCount, _bounds);
    }
}
