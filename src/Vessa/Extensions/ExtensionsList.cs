namespace Vessa;

/// <summary>Element access on lists with clamped, wrapped, random and tolerant indices.</summary>
public static class ExtensionsList
{
    public static T First<T>(this List<T> list) => list[0];

    public static T Last<T>(this List<T> list) => list[^1];

    /// <summary>On an empty list this fails with an index error, as every element read does.</summary>
    public static T GetClamp<T>(this List<T> list, int index) =>
        list[Math.Max(Math.Min(index, list.Count - 1), 0)];

    public static int GetLoopIndex<T>(this List<T> list, int index) =>
        ExtensionsArray.Loop(index, list.Count);

    public static T GetLoop<T>(this List<T> list, int index) => list[ExtensionsArray.Loop(index, list.Count)];

    public static void SetLoop<T>(this List<T> list, int index, T item) =>
        list[ExtensionsArray.Loop(index, list.Count)] = item;

    public static T GetRandom<T>(this List<T> list) => list[Rng.Range(0, list.Count)];

    public static bool IsNullOrEmpty<T>(this IList<T>? list) => list is null || list.Count == 0;

    public static bool IsOutOfBounds<T>(this IList<T>? list, int index) =>
        list is null || index < 0 || index >= list.Count;

    /// <summary>Removes and returns the last element; null for an empty list.</summary>
    public static T? Pop<T>(this List<T> list)
        where T : class
    {
        if (list.Count == 0)
            return null;
        var last = list[^1];
        list.RemoveAt(list.Count - 1);
        return last;
    }

    public static void Resize<T>(this List<T> list, int newSize, T defaultValue)
    {
        if (newSize < list.Count)
        {
            list.RemoveRange(newSize, list.Count - newSize);
            return;
        }
        list.EnsureCapacity(newSize);
        while (list.Count < newSize)
            list.Add(defaultValue);
    }

    public static void Swap<T>(this List<T> list, int indexA, int indexB) =>
        (list[indexA], list[indexB]) = (list[indexB], list[indexA]);

    public static List<T> Clone<T>(this List<T> list)
        where T : ICloneable => [.. list.Select(item => (T)item.Clone())];

    /// <summary>
    /// Shuffles in place from the shared random source, which the desktop seeds from the clock and a headless run
    /// from its own seed, so that a seeded run repeats its order.
    /// </summary>
    public static void Shuffle<T>(this List<T> list)
    {
        for (var n = list.Count; n > 1; n--)
            list.Swap(Rng.Range(0, n), n - 1);
    }
}
