namespace Vessa;

/// <summary>Starts reward bursts.</summary>
public static class CCollectHelper
{
    /// <summary>
    /// Bursts the items for an amount at a world position and flies them to the asset's destination. Without a
    /// destination nothing flies and <paramref name="onComplete"/> is raised at once.
    /// </summary>
    public static void Spawn(CCollectConfig config, int count, Vector3 spawnPosition, Action? onComplete)
    {
        var destination = CCollectDestinationHelper.Get(config);
        if (destination is null)
        {
            onComplete?.Invoke();
            return;
        }
        var effect = SceneObject.Create(config.Name, new RectTransform());
        effect.Transform.SetParent(destination.transformCached.Parent, keepWorldPose: false);
        effect.Transform.MoveToLastSibling();
        effect.Transform.Position = spawnPosition;
        effect.Add<CCollect>().Construct(config, destination, count, onComplete);
    }
}
