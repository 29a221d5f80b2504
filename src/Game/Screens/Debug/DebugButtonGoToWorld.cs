namespace Game;

/// <summary>Sets the current mode's saved world and loads the normal world mode's scene.</summary>
public sealed class DebugButtonGoToWorld : DebugButton
{
    /// <summary>Holds a world number, counted from 1.</summary>
    [Content]
    internal InputField? _ipfWorld;

    public override void Button_OnClick()
    {
        if (
            GameStatic.Minigame is not { Type: var type }
            || FactoryConfig.GetMinigame(MinigameType.ParkourNormal) is not { } normal
        )
            return;
        DataPlayer.GetWorldIndex(type).value = IndexOf(_ipfWorld);
        GameStatic.Minigame = normal;
        StaticBus<EventHomeModeSelected>.Post(new EventHomeModeSelected(normal));
        SceneLoaderHelper.Load(normal.SceneName);
        ClosePopup();
    }
}
