namespace Game;

/// <summary>The on-screen jump button: it jumps on the press, not on the click, so a jump is never late.</summary>
public sealed class UIButtonJump : UIButtonBase, IPointerDown
{
    public void OnPointerDown(PointerEvent pointer) => StaticBus<EventCharacterJumpRequest>.Post(null!);
}
