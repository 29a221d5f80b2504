using System.Security.Cryptography;

namespace Vessa;

/// <summary>Element access on arrays with clamped, wrapped, random and tolerant indices.</summary>
public static class ExtensionsArray
{
    public static T First<T>(this T[] array) => array[0];

    public static T Last<T>(this T[] array) => array[^1];

    /// <summary>On an empty array this fails with an index error, as every element read does.</summary>
    public static T GetClamp<T>(this T[] array, int index) =>
        array[Math.Max(Math.Min(index, array.Length - 1), 0)];

    /// <summary>−1 is the last element.</summary>
    public static int GetLoopIndex<T>(this T[] array, int index) => Loop(index, array.Length);

    public static T GetLoop<T>(this T[] array, int index) => array[Loop(index, array.Length)];

    public static void SetLoop<T>(this T[] array, int index, T item) =>
        array[Loop(index, array.Length)] = item;

    public static T GetRandom<T>(this T[] array) => array[Rng.Range(0, array.Length)];

    public static T? GetTry<T>(this T[] array, int index)
        where T : class => index >= 0 && index < array.Length ? array[index] : null;

    /// <summary>The same array at its own length; else a new one, padded with <paramref name="defaultValue"/>.</summary>
    public static T[] Resize<T>(this T[] array, int size, T defaultValue)
    {
        if (size == array.Length)
            return array;
        var resized = new T[size];
        Array.Copy(array, resized, Math.Min(size, array.Length));
        Array.Fill(resized, defaultValue, Math.Min(size, array.Length), Math.Max(size - array.Length, 0));
        return resized;
    }

    /// <summary>Shuffles in place from a cryptographic source, every order equally likely, at any length.</summary>
    public static void Shuffle<T>(this T[] arr)
    {
        for (var n = arr.Length; n > 1; n--)
            arr.SwapElements(RandomNumberGenerator.GetInt32(n), n - 1);
    }

    public static void SwapElements<T>(this T[] data, int index0, int index1) =>
        (data[index0], data[index1]) = (data[index1], data[index0]);

    /// <summary>A mathematical modulo: negative indices count from the end.</summary>
    internal static int Loop(int index, int count)
    {
        if (count == 0)
            throw new ArgumentOutOfRangeException(
                nameof(count),
                "An empty collection has no element to wrap to."
            );
        return index >= 0 ? index % count : (count - -index % count) % count;
    }
}
