namespace Engine;

/// <summary>
/// Numbers the places where a mesh's corners stand, in the order first met. Corners nearer than
/// <see cref="Weld"/> metres count as one place: a lathe's seam and poles miss each other by a few ulps.
/// </summary>
internal sealed class Places
{
    public const float Weld = 1e-5f;

    private readonly Dictionary<(int, int, int), int> _numbers = [];

    public int Of(Vector3 position)
    {
        var scaled = position / Weld;
        var key = ((int)MathF.Round(scaled.X), (int)MathF.Round(scaled.Y), (int)MathF.Round(scaled.Z));
        if (!_numbers.TryGetValue(key, out var place))
            _numbers[key] = place = _numbers.Count;
        return place;
    }
}
