namespace Game;

/// <summary>The on-screen jump button: a press, not a click, asks the player's rider to jump.</summary>
public sealed class UIButtonJump : UIButtonBase, IPointerDown
{
    public void OnPointerDown(PointerEvent pointer) => StaticBus<EventCharacterJumpRequest>.Post(null!);
}
