namespace Vessa.Module;

/// <summary>Shows a pooled damage number on the world canvas each time the T key goes down.</summary>
public sealed class ModuleDemo : Component
{
    private const int MinDamage = 1;
    private const int MaxDamage = 999;
    private const float CriticalFrom = 0.85f; // a uniform draw at least this high is a critical hit

    protected override void OnUpdate()
    {
        if (!Input.WentDown(Key.T) || CFactory.poolTextDamage is not { } config)
            return;
        var copy = PoolPrefabGlobal.Get(config);
        WorldCanvasUtility.Push(copy.Transform);
        var around = Rng.InUnitCircle;
        copy.Get<ITextDamage>()
            ?.Show(Rng.Range(MinDamage, MaxDamage + 1), new Vector3(around, 0f), Rng.Value >= CriticalFrom);
    }
}
