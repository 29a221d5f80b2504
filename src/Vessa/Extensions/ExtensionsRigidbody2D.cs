namespace Vessa;

/// <summary>Pushes for bodies that move in the x-y plane.</summary>
public static class ExtensionsRigidbody2D
{
    private const float ShortestLength = 1e-5f;

    /// <summary>Pulls the body towards the explosion, weaker with distance, none beyond the radius.</summary>
    public static void AddExplosionForce(
        this Rigidbody body,
        float explosionForce,
        Vector2 explosionPosition,
        float explosionRadius,
        float upwardsModifier = 0f,
        ForceMode2D mode = ForceMode2D.Force
    )
    {
        var offset = explosionPosition - new Vector2(body.Position.X, body.Position.Y);
        var distance = offset.Length();
        // A body at the very centre has no way to go, and dividing by its distance would give it a force of NaN.
        var aim = upwardsModifier == 0f ? offset : offset + new Vector2(0, upwardsModifier);
        var direction = aim.Length() > ShortestLength ? Vector2.Normalize(aim) : Vector2.Zero;
        var strength = explosionForce * (1f - Maths.Clamp01(distance / explosionRadius));
        var push = new Vector3(direction * strength, 0f);
        if (mode == ForceMode2D.Impulse)
            body.AddImpulse(push);
        else
            body.AddForce(push);
    }
}
