namespace Game;

/// <summary>A mode card of the home screen.</summary>
public sealed class HomeButtonSelectMinigame : UIButtonBase
{
    [Content]
    internal MinigameConfig? _config;

    public MinigameConfig? Config => _config;

    public void Init(MinigameConfig config) => _config = config;
}
