namespace Game;

/// <summary>The world popup: one entry for each world of the normal world mode, framed in turn by its box sprites.</summary>
public sealed class UIPopupWorld : Component
{
    [Content]
    internal Transform? _content;

    [Content]
    internal Template? _prefab;

    [Content]
    internal Sprite[] _boxSprites = [];

    protected override void OnCreate()
    {
        if (_prefab is null)
            return;
        var worlds = FactoryParkourNormal.All();
        for (var i = 0; i < worlds.Count; i++)
        {
            var item = _prefab.Instantiate(_content).Require<UIPopupWorldItem>();
            item.Init(worlds[i], _boxSprites.Length > 0 ? _boxSprites.GetLoop(i) : null);
        }
    }
}
