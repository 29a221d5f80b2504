/*
 * Lives through scene loads to turn the home events into log calls, taking the entered mode from
 * the event and the one left from GameStatic.Minigame, which it then clears.
 */
namespace Game;

/// <summary>Kept across scenes: logs each mode's entry and exit.</summary>
public sealed class GameSingleton : MonoSingleton<GameSingleton>
{
    protected override bool _dontDestroyOnLoad => true;

    protected override void OnCreate()
    {
        base.OnCreate();
        StaticBus<EventHomeModeSelected>.Subscribe(StaticBus_HomeModeSelected);
        StaticBus<EventHomeReturn>.Subscribe(StaticBus_HomeReturn);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        StaticBus<EventHomeModeSelected>.Unsubscribe(StaticBus_HomeModeSelected);
        StaticBus<EventHomeReturn>.Unsubscribe(StaticBus_HomeReturn);
    }

    private static void StaticBus_HomeModeSelected(EventHomeModeSelected e) =>
        LogHelper.EnterMiniGame(e.Config.Type);

    private static void StaticBus_HomeReturn(EventHomeReturn e)
    {
        // Must run before the clearing below, which loses the type; a repeated return finds null
        // and logs no second exit.
        if (GameStatic.Minigame is { } mode)
            LogHelper.ExitMiniGame(mode.Type);
        GameStatic.Minigame = null;
    }
}
