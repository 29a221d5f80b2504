namespace Vessa;

/// <summary>One shared sequence of well-spread points in the unit cube, in bases 2, 3 and 5.</summary>
public static class UtilsHaltonSequence
{
    public static Vector3 currentPosition;

    private static long _base2;

    // Base-3 digits packed two bits a digit.
    private static long _base3;

    // Base-5 digits packed three bits a digit.
    private static long _base5;

    /// <summary>Moves to the next point; an axis that is off still counts but does not move.</summary>
    public static long Increment(bool useX = true, bool useY = true, bool useZ = true)
    {
        var old = _base2++;
        if (useX)
        {
            var (d, f) = (old ^ (old + 1), 0.5f);
            while (true)
            {
                currentPosition.X += (old & 1) == 1 ? -f : f;
                if (d <= 1)
                    break;
                (d, old, f) = (d >> 1, old >> 1, f * 0.5f);
            }
        }

        _base3++;
        if (useY)
        {
            var (mask, add, f) = (3L, 1L, 0.33333334f);
            while ((_base3 & mask) == mask)
            {
                _base3 += add;
                currentPosition.Y -= 2 * f;
                (mask, add, f) = (mask << 2, add << 2, f * 0.33333334f);
            }
            currentPosition.Y += f;
        }

        _base5++;
        if (useZ)
        {
            var (mask, add, match, f) = (7L, 3L, 5L, 0.2f);
            while ((_base5 & mask) == match)
            {
                _base5 += add;
                currentPosition.Z -= 4 * f;
                (mask, add, match, f) = (mask << 3, add << 3, match << 3, f * 0.2f);
            }
            currentPosition.Z += f;
        }
        return _base2;
    }

    public static void Reset()
    {
        currentPosition = Vector3.Zero;
        (_base2, _base3, _base5) = (0, 0, 0);
    }
}
