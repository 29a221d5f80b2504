namespace Game;

/// <summary>The player's character is to show a skin. Also posted as no record: the saved one.</summary>
public sealed class EventCharacterSkinUpdate : IEvent
{
    /// <summary>The ID that stands for the saved selection.</summary>
    public const int SavedSelection = -1;

    public readonly int ID;

    public EventCharacterSkinUpdate(int id) => ID = id;

    /// <summary>The record's skin ID, or <see cref="SavedSelection"/> for no record.</summary>
    public static int IdOf(EventCharacterSkinUpdate? record) => record?.ID ?? SavedSelection;
}
