namespace Game.Tests;

/// <summary>The deaths posted on the bus while it listens.</summary>
internal sealed class Deaths
{
    public readonly List<EventCharacterDeath> Posted = [];

    public Deaths() => StaticBus<EventCharacterDeath>.Subscribe(Posted.Add);

    public int Of(CharacterBase rider) => Posted.Count(death => death.Character == rider);
}
