namespace Engine;

/// <summary>A piece of a collider's geometry in its body's frame.</summary>
internal interface IColliderPart
{
    Collider Owner { get; }
}
