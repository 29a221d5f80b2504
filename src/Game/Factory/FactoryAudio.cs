namespace Game;

/// <summary>The game's shared sounds.</summary>
public sealed class FactoryAudio : ScriptableObjectSingleton<FactoryAudio>
{
    private static readonly FactoryAudio s_codeDefaults = new();

    [Content]
    internal AudioConfig? _uiButtonClick;

    /// <summary>Null plays nothing.</summary>
    public static AudioConfig? uiButtonClick => Current._uiButtonClick;

    // Until content registers the asset, the code defaults apply.
    private static FactoryAudio Current => instance ?? s_codeDefaults;
}
