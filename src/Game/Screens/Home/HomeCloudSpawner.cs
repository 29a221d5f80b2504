/*
 * Fills a pool with hidden clouds on the first frame, then sends them across the area. Spawn looks
 * for a hidden cloud, pausing a random time after each try; SetUp places and scales it, and a Move
 * routine of its own carries it to the far edge and hides it. Being hidden is what marks a cloud
 * as free, so hiding it also returns it to the pool.
 */
namespace Game;

/// <summary>Clouds that drift across the home screen's sky: a few per visit, from a pool, lower ones larger.</summary>
public sealed class HomeCloudSpawner : Component
{
    private const float OffEdge = 200f; // UI units beyond the area's side where a cloud starts

    [Content]
    internal Template? cloudPrefab;

    /// <summary>Parents and bounds the clouds.</summary>
    [Content]
    internal RectTransform? spawnArea;

    [Content]
    internal int cloudCount = 5;

    [Content]
    internal float minSpawnTime = 1f; // seconds

    [Content]
    internal float maxSpawnTime = 3f; // seconds

    [Content]
    internal float cloudSpeed = 50f; // UI units per second

    [Content]
    internal bool moveFromLeft = true;

    /// <summary>The scale of a cloud at the top of the area and at its bottom.</summary>
    [Content]
    internal Vector2 minMaxScale = new(0.5f, 1.5f);

    [Content]
    internal int poolSize = 10;

    private float spawnAreaWidth;
    private float spawnAreaHeight;
    private readonly List<SceneObject> cloudPool = [];

    protected override void OnFirstFrame()
    {
        if (!spawnArea.Exists() || cloudPrefab is null)
            return;
        (spawnAreaWidth, spawnAreaHeight) = (spawnArea.Rect.Width, spawnArea.Rect.Height);
        for (var i = 0; i < poolSize; i++)
        {
            var cloud = cloudPrefab.Instantiate(spawnArea);
            cloud.Hide();
            cloudPool.Add(cloud);
        }
        StartRoutine(Spawn());
    }

    private IEnumerator<Wait> Spawn()
    {
        for (var i = 0; i < cloudCount; i++)
        {
            // A try that finds no free cloud still counts towards cloudCount, so a small pool can
            // yield fewer clouds.
            if (cloudPool.Find(static cloud => cloud.Exists() && !cloud.IsActive) is { } cloud)
                SetUp(cloud);
            yield return Wait.Seconds(Rng.Range(minSpawnTime, maxSpawnTime));
        }
    }

    private void SetUp(SceneObject cloud)
    {
        cloud.Show();
        var (w, h) = (spawnAreaWidth, spawnAreaHeight);
        var y = Rng.Range(-h / 2f, h / 2f);
        // With a width of 1000, a cloud moving right starts at -700 and ends at 500: 1200 units,
        // or 24 seconds at speed 50.
        var x = moveFromLeft ? -(w / 2f + OffEdge) : w / 2f + OffEdge;
        var rect = cloud.Rect;
        rect.AnchoredPosition = new Vector2(x, y);
        // Runs from 0 at the top to 1 at the bottom: with height 400 and the default scales, y =
        // 200 gives 0.5, y = 0 gives 1 and y = -200 gives 1.5. The height check avoids dividing by
        // zero.
        var t = h > 0f ? Maths.Clamp01(1f - (y + h / 2f) / h) : 0f;
        var scale = minMaxScale.X + (minMaxScale.Y - minMaxScale.X) * t;
        rect.LocalScale = new Vector3(scale, scale, 1f);
        StartRoutine(Move(cloud));
    }

    private IEnumerator<Wait> Move(SceneObject cloud)
    {
        var targetX = moveFromLeft ? spawnAreaWidth / 2f : -spawnAreaWidth / 2f;
        while (cloud.Exists())
        {
            var rect = cloud.Rect;
            var at = rect.AnchoredPosition;
            rect.AnchoredPosition = at.MoveTowards(new Vector2(targetX, at.Y), cloudSpeed * Time.Delta);
            var x = rect.AnchoredPosition.X;
            if (moveFromLeft ? x >= targetX : x <= targetX)
            {
                cloud.Hide();
                yield break;
            }
            yield return Wait.NextFrame;
        }
    }
}
