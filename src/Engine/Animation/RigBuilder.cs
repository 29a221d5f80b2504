namespace Engine;

/// <summary>Runs its IK constraints, in order, on top of the pose that the animators made this frame.</summary>
[ExecutionOrder(ExecutionOrderAttribute.BuiltIn)]
public sealed class RigBuilder : Component
{
    [Content]
    private List<TwoBoneIKConstraint> _constraints = [];

    internal static Roster<RigBuilder> Running { get; } = new();

    public IReadOnlyList<TwoBoneIKConstraint> Constraints => _constraints;

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);

    /// <summary>Takes on every constraint below its object, hidden ones too, in hierarchy order.</summary>
    public void Build()
    {
        _constraints.Clear();
        _constraints.AddRange(GetAllInChildren<TwoBoneIKConstraint>(includeHidden: true));
    }

    /// <summary>The constraint whose object has that name, or null.</summary>
    public TwoBoneIKConstraint? Find(string name)
    {
        foreach (var constraint in _constraints)
        {
            if (constraint.Exists() && constraint.SceneObject.Name == name)
                return constraint;
        }
        return null;
    }

    internal void Solve()
    {
        foreach (var constraint in _constraints)
        {
            if (constraint.Exists())
                constraint.Solve();
        }
    }
}
