namespace Game;

/// <summary>
/// The bike skins are to show a skin. Also posted as no record: the saved selection, each bot a random one.
/// </summary>
public sealed class EventBikeSkinUpdate : IEvent
{
    /// <summary>The ID that stands for the saved selection.</summary>
    public const int SavedSelection = -1;

    public readonly int ID;

    public EventBikeSkinUpdate(int id) => ID = id;

    /// <summary>The record's skin ID, or <see cref="SavedSelection"/> for no record.</summary>
    public static int IdOf(EventBikeSkinUpdate? record) => record?.ID ?? SavedSelection;
}
