using Game;
using Vessa;

namespace Playtest;

/// <summary>
/// Opens a scene that no button leads to, such as the practice course, once the home screen shows, and puts the
/// player on one of its checkpoints, as a skip does. In slow motion, game time runs at that share of real time
/// whenever the game itself would run it at full speed.
/// </summary>
internal sealed class RideGuide(string scene, int checkpoint, float slow) : Component
{
    private const int SettleFrames = 5; // for the riders to take their places in the new scene

    private string _home = "";
    private bool _isOpened;
    private int _framesInScene = -1;

    protected override void OnFirstFrame() => _home = Monkey.HomeScene();

    protected override void OnUpdate()
    {
        if (Time.Scale == 1f)
            Time.Scale = slow;
        if (!_isOpened && Scenes.Active.Name == _home)
        {
            _isOpened = true;
            Scenes.Load(scene);
        }
        else if (
            _isOpened
            && Scenes.Active.Name == scene
            && _framesInScene < SettleFrames
            && ++_framesInScene == SettleFrames
        )
        {
            if (checkpoint <= 0)
                return;
            GameStatic.PlayerMinigameCheckpoint().value = checkpoint;
            StaticBus<EventStageNextUnlockComplete>.Post(new EventStageNextUnlockComplete());
        }
    }
}
