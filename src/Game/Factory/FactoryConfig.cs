namespace Game;

/// <summary>General settings: mode cards, character skins, the riders' death and push tuning.</summary>
public sealed class FactoryConfig : ScriptableObjectSingleton<FactoryConfig>
{
    private static readonly FactoryConfig s_codeDefaults = new();

    /// <summary>The home screen's cards, in the order shown.</summary>
    [Content]
    internal List<MinigameConfig> _minigames = [];

    /// <summary>A skin's ID is its position here.</summary>
    [Content]
    internal List<CharacterConfig> _characters = [];

    [Content]
    internal float _reviveDelay = 2f; // seconds from a death to its revive

    /// <summary>Deaths after which a world-mode bot is taken off the course.</summary>
    [Content]
    internal int _botRemoveAfter = 3;

    [Content]
    internal float _deathIfFallTime = 3f; // seconds off the ground

    [Content]
    internal Vector2 _bikePushForce = new(5, 10);

    [Content]
    internal float _forceImpulseDecayRate = 0.95f;

    [Content]
    internal float _externalForceMax = 10f;

    [Content]
    internal Sprite? _iconNextStage;

    [Content]
    internal Sky? _defaultSkyboxMat;

    [Content]
    internal Template? _loadingScreenPrefab;

    /// <summary>The game's page in the store; the rating prompt adds the game's identifier as "id".</summary>
    [Content]
    internal string _storeLink = "https://store.bikevorra.example/app";

    public static IReadOnlyList<MinigameConfig> Minigames => Current._minigames;
    public static IReadOnlyList<CharacterConfig> Characters => Current._characters;
    public static float ReviveDelay => Current._reviveDelay;
    public static int botRemoveAfter => Current._botRemoveAfter;
    public static float deathIfFallTime => Current._deathIfFallTime;
    public static Vector2 BikePushForce => Current._bikePushForce;
    public static float ForceImpulseDecayRate => Current._forceImpulseDecayRate;
    public static float ExternalForceMax => Current._externalForceMax;
    public static Sprite? IconNextStage => Current._iconNextStage;
    public static Sky? DefaultSkyBoxMat => Current._defaultSkyboxMat;
    public static Template? LoadingScreenPrefab => Current._loadingScreenPrefab;
    public static string StoreLink => Current._storeLink;

    /// <summary>Any one of the character skins, each as likely.</summary>
    public static CharacterConfig RandomCharacter => Current._characters.GetRandom();

    /// <summary>The skin at that list position, clamped into the list.</summary>
    public static CharacterConfig GetCharacter(int id) => Current._characters.GetClamp(id);

    /// <summary>The skin of the saved selection.</summary>
    public static CharacterConfig GetCurrentSkin() => GetCharacter(DataCharacter.Current.value);

    /// <summary>The first card of that mode, or null when no card has it.</summary>
    public static MinigameConfig? GetMinigame(MinigameType type)
    {
        foreach (var card in Current._minigames)
        {
            if (card.Type == type)
                return card;
        }
        return null;
    }

    // Until content registers the asset, the code defaults apply.
    private static FactoryConfig Current => instance ?? s_codeDefaults;
}
