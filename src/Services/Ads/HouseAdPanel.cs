namespace Services;

/// <summary>A house banner or medium rectangle: a small ad that stays on screen over the game while it is shown.</summary>
public sealed class HouseAdPanel : Component
{
    public AdKind Kind { get; private set; }
    public AdsViewPosition Position { get; set; }

    /// <summary>The colour behind the ad's own card, filling its whole strip.</summary>
    public Color Background { get; set; } = Color.Clear;

    internal static HouseAdPanel Create(AdKind kind, AdsViewPosition position)
    {
        var holder = SceneObject.Create(kind == AdKind.MRec ? "House medium rectangle" : "House banner");
        holder.KeepAcrossScenes();
        holder.Hide();
        return holder.Add(new HouseAdPanel { Kind = kind, Position = position });
    }
}
