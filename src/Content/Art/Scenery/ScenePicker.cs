namespace Content;

/// <summary>
/// Picks scenery pieces at random, each kind in one of a few seeds, and builds each of those once: a world or level
/// repeats a handful of meshes instead of building one for every spot.
/// </summary>
internal sealed class ScenePicker(Random random)
{
    private const int Variants = 6; // seeds of each piece

    private readonly Dictionary<(Func<int, ScenePiece>, int), ScenePiece> _made = [];

    public ScenePiece Pick(Func<int, ScenePiece>[] pieces)
    {
        var key = (pieces[random.Next(pieces.Length)], random.Next(Variants));
        if (!_made.TryGetValue(key, out var piece))
            _made[key] = piece = key.Item1(key.Item2);
        return piece;
    }
}
