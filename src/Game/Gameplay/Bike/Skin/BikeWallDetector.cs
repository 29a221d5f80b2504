using Game.Bike;

namespace Game;

/// <summary>Turns the bike body's hard hits on walls into reports to the riding model, which decides whether they stop it.</summary>
public sealed class BikeWallDetector : MonoCached
{
    /// <summary>Seconds of game time between two reports of the smooth detector.</summary>
    public static readonly float s_stunThreshold = 0.5f;

    [Content]
    internal BikeController? _controller;

    /// <summary>The bike's solid capsule.</summary>
    [Content]
    internal CapsuleCollider? _bikeCollider;

    /// <summary>The object of the detector's own colliders, which the smooth detector listens to.</summary>
    [Content]
    internal Transform? _root;

    /// <summary>Metres above the detector below which the optimised detector ignores a contact.</summary>
    [Content]
    internal float _halfHeightCollider;

    [Content]
    internal Mode _mode = Mode.Smooth;

    private float _time = float.MinValue;
    private ContactPoint _contactPoint;

    /// <summary>The race player, unless stunning is on, is never stopped by walls.</summary>
    protected override void OnFirstFrame()
    {
        var isRacePlayer =
            GameStatic.Minigame?.Type == MinigameType.ParkourRace
            && _controller.Exists()
            && _controller.Character.IsPlayer;
        if (isRacePlayer && !FactoryParkourRace.IsPlayerStunnable)
        {
            _root?.SceneObject.Hide();
            DestroyComponent();
            return;
        }
        if (_mode == Mode.Smooth)
            _root?.SceneObject.Show();
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (!_controller.Exists())
            return;
        if (_mode == Mode.Smooth)
            OnSmoothContact(collision);
        else
            OnOptimizedContact(collision);
    }

    /// <summary>Whether a contact with the other object may stop the bike, by that object's tag.</summary>
    public bool IsCollidable(Collision collision)
    {
        var tag = collision.SceneObject.Tag;
        var isPlayer = _controller.Exists() && _controller.Character.IsPlayer;
        if (tag == GameConstant.TagCollideStun && !isPlayer)
            return true;
        if (tag == GameConstant.TagCollidePushed && isPlayer)
            return false;
        return tag is not (GameConstant.TagSlide or GameConstant.TagPipe);
    }

    /// <summary>Takes the bike's solid capsule on this object and half its scaled radius.</summary>
    public void Load()
    {
        _bikeCollider = SceneObject.GetAll<CapsuleCollider>().LastOrDefault(capsule => !capsule.IsTrigger);
        if (_bikeCollider is not null)
            _halfHeightCollider = _bikeCollider.Radius * 0.5f * Transform.LocalScale.X;
    }

    private void OnSmoothContact(Collision collision)
    {
        // Another rider is not a wall: a crowd of bots brushing past would stop the bike dead again and again.
        if (collision.SceneObject.Tag == GameConstant.TagSlide || !_root.Exists() || IsRider(collision))
            return;
        foreach (var contact in collision.Contacts)
        {
            if (!contact.ThisCollider.Transform.IsUnder(_root))
                continue;
            _contactPoint = contact;
            if (Time.Scaled - _time >= s_stunThreshold)
            {
                _time = Time.Scaled;
                _controller!.OnCollisionWall(contact);
            }
            return;
        }
    }

    private static bool IsRider(Collision collision) =>
        collision.SceneObject.GetInParents<ICharacter>() is not null;

    private void OnOptimizedContact(Collision collision)
    {
        if (!IsCollidable(collision) || collision.ContactCount == 0)
            return;
        _contactPoint = collision.GetContact(0);
        if (_contactPoint.Point.Y >= Transform.Position.Y + _halfHeightCollider)
            _controller!.OnCollisionWall(_contactPoint);
    }

    /// <summary>How the detector picks the contacts that it reports.</summary>
    public enum Mode
    {
        /// <summary>Contacts of its own collider group, at most one report every <see cref="s_stunThreshold"/>.</summary>
        Smooth = 0,

        /// <summary>Contacts high on the bike's capsule, with objects that may stop it; no time limit.</summary>
        Optimize = 1,
    }
}
