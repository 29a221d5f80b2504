namespace Game;

/// <summary>A developer control: it binds its click, then turns its button off, so that a shipped panel only shows.</summary>
public abstract class DebugButton : UIButtonBase
{
    protected override void OnCreate()
    {
        base.OnCreate();
        button!.Interactable = false;
    }

    /// <summary>A typed number counts from 1 and becomes an index from 0; text that is no number reads as 0.</summary>
    protected static int IndexOf(InputField? field) =>
        int.TryParse(
            field?.Text,
            System.Globalization.NumberStyles.Integer,
            System.Globalization.CultureInfo.InvariantCulture,
            out var number
        )
            ? Math.Max(number - 1, 0)
            : 0;

    /// <summary>Closes the popup that this control sits in, if any.</summary>
    protected void ClosePopup() => GetInParents<Popup>()?.CloseForced(false);
}
