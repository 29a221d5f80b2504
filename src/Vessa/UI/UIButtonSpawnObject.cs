namespace Vessa;

/// <summary>Makes a copy of a template at the template's own place, at the scene's root.</summary>
public class UIButtonSpawnObject : UIButtonBase
{
    [Content]
    internal Template? _prefab;

    public override void Button_OnClick()
    {
        if (_prefab is null)
            return;
        var root = _prefab.Root.Transform;
        _prefab.Instantiate(root.Position, root.Rotation);
    }
}
