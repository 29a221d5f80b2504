namespace Game;

/// <summary>
/// How many contacts each rider has with one platform. A rider touches with several colliders at once (its body, its
/// ground sensor), and a platform may be built of several; it counts as one touch until the last contact ends.
/// </summary>
internal sealed class RiderTouches<T>
    where T : class
{
    private readonly Dictionary<T, int> _counts = new(ReferenceEqualityComparer.Instance);

    /// <returns>Whether this began the rider's touch.</returns>
    public bool Add(T rider)
    {
        var count = _counts.GetValueOrDefault(rider) + 1;
        _counts[rider] = count;
        return count == 1;
    }

    /// <returns>Whether this ended the rider's touch. An end without a beginning ends it too.</returns>
    public bool Remove(T rider)
    {
        var count = _counts.GetValueOrDefault(rider) - 1;
        if (count > 0)
        {
            _counts[rider] = count;
            return false;
        }
        _counts.Remove(rider);
        return true;
    }
}
