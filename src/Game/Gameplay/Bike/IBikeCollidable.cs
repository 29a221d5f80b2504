namespace Game.Bike;

/// <summary>The wall detector reports hard hits through this.</summary>
public interface IBikeCollidable
{
    void OnCollisionWall(ContactPoint contactPoint);
}
