namespace Game;

/// <summary>Marks a platform as something that bots jump: it goes on the layer that their obstacle sensor sees.</summary>
public sealed class AIPlatformForceJump : MonoCached
{
    protected override void OnEnable() => SceneObject.Layer = Layer.Named(GameConstant.LayerObstacle);
}
