namespace Playtest;

/// <summary>Opens a scene that no button leads to, such as the practice course, once the home screen shows.</summary>
internal sealed class RideGuide(string scene) : Component
{
    private string _home = "";
    private bool _isOpened;

    protected override void OnFirstFrame() => _home = Monkey.HomeScene();

    protected override void OnUpdate()
    {
        if (_isOpened || Scenes.Active.Name != _home)
            return;
        _isOpened = true;
        Scenes.Load(scene);
    }
}
