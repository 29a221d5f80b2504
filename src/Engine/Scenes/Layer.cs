namespace Engine;

/// <summary>One of up to 32 named groups that physics and cameras filter by. A name takes a layer when first used.</summary>
public readonly record struct Layer
{
    public const int MaxCount = 32;

    private static readonly List<string> s_names = ["Default"];

    private Layer(int index) => Index = index;

    public static Layer Default => default;

    public int Index { get; }

    public static Layer Named(string name)
    {
        if (!s_names.Contains(name))
        {
            if (s_names.Count == MaxCount)
                throw new InvalidOperationException($"No layer is left for \"{name}\".");
            s_names.Add(name);
        }
        return new Layer(s_names.IndexOf(name));
    }

    public override string ToString() => s_names[Index];
}
