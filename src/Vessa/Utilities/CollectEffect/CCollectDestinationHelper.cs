namespace Vessa;

/// <summary>The destinations that each settings asset's bursts fly to; the most recently enabled one is the target.</summary>
public static class CCollectDestinationHelper
{
    /// <summary>Each asset's destinations as a stack: the last entry is the top.</summary>
    public static readonly Dictionary<CCollectConfig, List<CCollectDestination>> destinationDict = [];

    public static void Push(CCollectDestination destination)
    {
        if (destination.config is not { } config)
            return;
        if (!destinationDict.TryGetValue(config, out var stack))
            destinationDict[config] = stack = [];
        stack.Add(destination);
    }

    /// <summary>Takes this destination off its asset's stack, wherever it stands in it.</summary>
    public static void Pop(CCollectDestination destination)
    {
        if (destination.config is not { } config || !destinationDict.TryGetValue(config, out var stack))
            return;
        var index = stack.LastIndexOf(destination);
        if (index >= 0)
            stack.RemoveAt(index);
    }

    /// <summary>The top destination for the asset, or null.</summary>
    public static CCollectDestination? Get(CCollectConfig config) =>
        destinationDict.TryGetValue(config, out var stack) && stack.Count > 0 ? stack[^1] : null;
}
