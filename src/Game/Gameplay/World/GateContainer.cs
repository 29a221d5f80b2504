namespace Game;

/// <summary>The gate templates and their configs that a world was laid out with; nothing reads them in play.</summary>
public sealed class GateContainer : Component
{
    [Content]
    internal List<Template> _prefabs = [];

    [Content]
    internal List<GateConfig> _gateConfigs = [];
}
