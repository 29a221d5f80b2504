namespace Game;

/// <summary>The Dropper mode's levels and its falling tuning.</summary>
public sealed class FactoryDropper : SerializedScriptableObjectSingleton<FactoryDropper>
{
    private static readonly FactoryDropper s_codeDefaults = new();

    [Content]
    internal List<AssetReference> _levels = [];

    [Content]
    internal float _bikeForceVelocity = 1f; // metres per second across while falling

    /// <summary>Metres per second: the lowest vertical speed of a falling rider.</summary>
    [Content]
    internal float _gravity = -9.81f;

    [Content]
    internal Vector2 _onAirRotationSpeed = new(40, 40); // degrees per second

    [Content]
    internal Curve? _onAirRotationCurve;

    public static float BikeForceVelocity => Current._bikeForceVelocity;
    public static float Gravity => Current._gravity;
    public static Vector2 OnAirRotationSpeed => Current._onAirRotationSpeed;
    public static Curve? OnAirRotationCurve => Current._onAirRotationCurve;

    /// <summary>The level at that position, wrapped around the list.</summary>
    public static AssetReference Get(int index) => Current._levels.GetLoop(index);

    // Until content registers the asset, the code defaults apply.
    private static FactoryDropper Current => instance ?? s_codeDefaults;
}
