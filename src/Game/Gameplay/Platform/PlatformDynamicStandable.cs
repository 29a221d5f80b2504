namespace Game;

/// <summary>
/// A kinematic platform that riders stand on and are carried by: a rider in its trigger becomes its child until it has
/// left every one of the platform's contacts.
/// </summary>
public sealed class PlatformDynamicStandable : MonoCached
{
    [Content]
    internal Rigidbody? _rb;

    private readonly Dictionary<ICharacter, CValue<int>> _dict = new(ReferenceEqualityComparer.Instance);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Get<ICharacter>() is not { } rider)
            return;
        Count(rider).value += 1;
        rider.EnterStandablePlatform(Transform);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.SceneObject.Get<ICharacter>() is not { } rider)
            return;
        var count = Count(rider);
        count.value -= 1;
        if (count.value > 0)
            return;
        count.value = 0;
        rider.ExitStandablePlatform(Transform);
    }

    /// <summary>Makes sure of a kinematic body with continuous collision detection, adding one if there is none.</summary>
    public void Validate()
    {
        _rb ??=
            Get<Rigidbody>() ?? SceneObject.Add(new Rigidbody { IsKinematic = true, IsContinuous = true });
        _rb.IsKinematic = true;
        _rb.IsContinuous = true;
    }

    /// <summary>Makes every mesh collider below it convex.</summary>
    public void AutoConvex()
    {
        foreach (var collider in GetAllInChildren<MeshCollider>(includeHidden: true))
            collider.IsConvex = true;
    }

    private CValue<int> Count(ICharacter rider)
    {
        if (!_dict.TryGetValue(rider, out var count))
            _dict[rider] = count = new CValue<int>(0);
        return count;
    }
}
