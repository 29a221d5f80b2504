namespace Game;

/// <summary>Lifts the jetpack while it is held down.</summary>
public sealed class JetpackLaunchButton : Component, IPointerDown, IPointerUp
{
    public void OnPointerDown(PointerEvent pointer) => StaticBus<EventBoosterLaunchPressed>.Post(null!);

    public void OnPointerUp(PointerEvent pointer) => StaticBus<EventBoosterLaunchUnpress>.Post(null!);
}
