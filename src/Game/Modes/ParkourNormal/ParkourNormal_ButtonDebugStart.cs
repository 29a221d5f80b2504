namespace Game;

/// <summary>A developer's start button; it takes itself away as it comes to life, so players never see it.</summary>
public sealed class ParkourNormal_ButtonDebugStart : UIButtonBase
{
    protected override void OnCreate()
    {
        base.OnCreate();
        SceneObject.Destroy();
    }

    public override void Button_OnClick() => StaticBus<EventParkourNormal_StartRace>.Post(null!);
}
