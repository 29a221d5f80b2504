namespace Engine;

public abstract partial class Component
{
    /// <summary>A solid collider of this object began to touch another. The record is reused after the call.</summary>
    protected virtual void OnCollisionEnter(Collision collision) { }

    /// <summary>In every physics step after the enter while the two still touch.</summary>
    protected virtual void OnCollisionStay(Collision collision) { }

    /// <summary>Once for every enter, also when either side was hidden, disabled, destroyed or moved away.</summary>
    protected virtual void OnCollisionExit(Collision collision) { }

    /// <summary>A collider of this object began to overlap another, and one of the two is a trigger.</summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    protected virtual void OnTriggerStay(Collider other) { }

    /// <summary>Once for every trigger enter, whatever ended the overlap.</summary>
    protected virtual void OnTriggerExit(Collider other) { }

    /// <summary>From the start of its destruction, or its object's, on.</summary>
    internal bool IsBeingDestroyed => _isDestroying || IsDestroyed || SceneObject.IsBeingDestroyed;

    internal void RaiseContact(Hook hook, Collision collision)
    {
        try
        {
            switch (hook)
            {
                case Hook.CollisionEnter:
                    OnCollisionEnter(collision);
                    break;
                case Hook.CollisionStay:
                    OnCollisionStay(collision);
                    break;
                case Hook.CollisionExit:
                    OnCollisionExit(collision);
                    break;
            }
        }
        catch (Exception error)
        {
            Log.Error($"{this} failed in On{hook}", error);
        }
    }

    internal void RaiseContact(Hook hook, Collider other)
    {
        try
        {
            switch (hook)
            {
                case Hook.TriggerEnter:
                    OnTriggerEnter(other);
                    break;
                case Hook.TriggerStay:
                    OnTriggerStay(other);
                    break;
                case Hook.TriggerExit:
                    OnTriggerExit(other);
                    break;
            }
        }
        catch (Exception error)
        {
            Log.Error($"{this} failed in On{hook}", error);
        }
    }
}
