/*
 * Clicking posts the lobby-complete event, on which the race manager closes the lobby and starts
 * the countdown.
 */
namespace Game;

/// <summary>Starts the stage.</summary>
public sealed class ParkourRace_GUI_ButtonStart : UIButtonBase
{
    public override void Button_OnClick()
    {
        base.Button_OnClick();
        StaticBus<EventParkourRace_LobbyConstructComplete>.Post(null!);
    }
}
