namespace Game;

/// <summary>Marks the jetpack's launcher in content; it does nothing by itself.</summary>
public sealed class JetpackLancher : Component;
