namespace Game;

/// <summary>A bike part that runs in the riding step.</summary>
public interface IBikeComponent
{
    void OnFixedUpdate();
}
