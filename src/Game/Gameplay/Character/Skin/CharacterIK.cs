namespace Game;

/// <summary>Chooses whether a skin bends its limbs onto the bike with a two-bone IK rig, and switches it.</summary>
public sealed class CharacterIK : MonoCached
{
    [Content]
    internal CharacterRigBuilderIK? _rigBuilderIK;

    [Content]
    internal IKType _type = IKType.RigBuilder;

    public IKType Type => _type;

    public void Init(IKType type)
    {
        _type = type;
        if (!_rigBuilderIK.Exists())
            return;
        if (type == IKType.None)
            _rigBuilderIK.Remove();
        else
            _rigBuilderIK.Setup();
    }

    public void Deactive()
    {
        if (_type == IKType.RigBuilder && _rigBuilderIK.Exists())
            _rigBuilderIK.DeactiveIK();
    }

    public void Active()
    {
        if (_type == IKType.RigBuilder && _rigBuilderIK.Exists())
            _rigBuilderIK.Setup();
    }

    /// <summary>How a skin's limbs are posed on the bike.</summary>
    public enum IKType
    {
        /// <summary>A two-bone IK rig puts hands and feet on the bike's grips and pedals.</summary>
        RigBuilder = 0,

        /// <summary>The animated pose only.</summary>
        None = 1,
    }
}
