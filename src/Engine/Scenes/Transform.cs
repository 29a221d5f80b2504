/*
 * Keeps a local position, rotation and scale, and derives the world matrix, rotation and scale
 * from them on demand. A change to a local value or the parent marks the transform and its
 * descendants stale through Invalidate; the next world read goes through Fresh, which recomputes
 * the stale ancestors first. World setters convert to local values through the parent. SetParent
 * relinks the tree and then lets the scene object settle whether it is active.
 */
using System.Runtime.InteropServices;

namespace Engine;

/// <summary>An object's place in the hierarchy and in space.</summary>
public class Transform : Component
{
    [Content]
    private Vector3 _localPosition;

    [Content]
    private Quaternion _localRotation = Quaternion.Identity;

    [Content]
    private Vector3 _localScale = Vector3.One;

    private readonly List<Transform> _children = [];
    /// <summary>
    /// While this is set, the cached matrix, rotation and world scale are out of date, here and on
    /// all descendants. It starts true so that the first read computes them.
    /// </summary>
    private bool _isStale = true;
    private Matrix4x4 _matrix;
    private Quaternion _rotation;
    private Vector3 _worldScale;

    public Transform? Parent { get; private set; }

    /// <summary>Valid until a child is added, removed or moved.</summary>
    public ReadOnlySpan<Transform> Children => CollectionsMarshal.AsSpan(_children);

    /// <summary>Its place among its parent's children. Later UI siblings are drawn in front.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        // The clamp comes after the removal, when the count is one lower, so any large value means
        // last. A root ignores the setter.
        set
        {
            if (Parent?._children is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set => Change(ref _localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set => Change(ref _localRotation, Quaternion.Normalize(value));
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => Change(ref _localScale, value);
    }

    public Vector3 LocalAngles
    {
        get => LocalRotation.Angles;
        set => LocalRotation = Quaternion.FromEuler(value);
    }

    public Vector3 Position
    {
        get => Matrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh()._rotation;
        // World rotation is parent times local, so the parent's inverse goes on the left.
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 Angles
    {
        get => Rotation.Angles;
        set => Rotation = Quaternion.FromEuler(value);
    }

    /// <summary>The product of the scales up the hierarchy; inexact under a turned, unevenly scaled parent.</summary>
    public Vector3 WorldScale => Fresh()._worldScale;

    /// <summary>Local to world, for row vectors.</summary>
    public ref readonly Matrix4x4 Matrix => ref Fresh()._matrix;

    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;
    public Vector3 Forward => Rotation * Vector3.Forward;

    /// <summary>Raised when the world pose changes, then not again until it has been read.</summary>
    internal Action? Moved { get; set; }

    public void SetPose(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    /// <summary>Turns about one of its own axes.</summary>
    public void Turn(Vector3 localAxis, float degrees) =>
        LocalRotation *= Quaternion.About(localAxis, degrees);

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, Matrix);

    public Vector3 ToLocal(Vector3 worldPoint)
    {
        // Undoes the steps of Fresh in reverse: the parent's transform, then translation, rotation
        // and scale. It reads LocalPosition rather than the field because RectTransform derives
        // its position from anchors.
        var scaled =
            Quaternion.Conjugate(_localRotation)
            * ((Parent?.ToLocal(worldPoint) ?? worldPoint) - LocalPosition);
        return Divide(scaled, _localScale);
    }

    /// <summary>Whether it is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsUnder(Transform ancestor) => this == ancestor || (Parent?.IsUnder(ancestor) ?? false);

    /// <summary>Makes it the last child of a parent, or a root.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        // IsUnder also matches the transform itself. A cycle would make the recursive walks over
        // parents and children endless.
        if (parent is not null && (parent.IsDestroyed || parent.IsUnder(this)))
            throw new InvalidOperationException($"{SceneObject} cannot be put under {parent.SceneObject}.");

        // The world pose has to be read before relinking, since afterwards it would be derived
        // from the new parent.
        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        Unlink();
        Link(parent);
        if (keepWorldPose)
        {
            SetPose(position, rotation);
            // A world scale of 2 under a parent scaled by 4 becomes a local scale of 0.5.
            LocalScale = Divide(scale, parent?.WorldScale ?? Vector3.One);
        }
        // The tree must stop being inert before activity is refreshed, because an inert object
        // does not count as active.
        if (SceneObject.IsInert && parent is { SceneObject.IsInert: false })
            SceneObject.EnterScene();
        SceneObject.RefreshActivity();
    }

    public void MoveToLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>
    /// Expects the transform to be unlinked already; an inert object without a parent is not listed
    /// among the scene's roots.
    /// </summary>
    internal void Link(Transform? parent)
    {
        Parent = parent;
        if (parent is not null)
            parent._children.Add(this);
        else if (!SceneObject.IsInert)
            Scenes.Roots.Add(SceneObject);
        Invalidate();
    }

    internal void Unlink()
    {
        if (Parent is not null)
            Parent._children.Remove(this);
        else if (!SceneObject.IsInert)
            Scenes.Roots.Remove(SceneObject);
        // Being kept across scenes ends with any move, so KeepAcrossScenes sets the flag after
        // reparenting.
        SceneObject.IsKept = false;
    }

    private protected void Change<T>(ref T field, T value)
        where T : IEquatable<T>
    {
        // Setting an equal value neither discards the cache nor raises Moved.
        if (field.Equals(value))
            return;
        field = value;
        Invalidate();
    }

    /// <summary>Brings whatever the local position depends on up to date.</summary>
    private protected virtual Vector3 ResolveLocalPosition() => _localPosition;

    private protected Transform Fresh()
    {
        if (!_isStale)
            return this;
        // The parent comes first, as its matrix is multiplied in below and a RectTransform reads
        // its parent's rectangle while resolving its position.
        var parent = Parent?.Fresh();
        _matrix = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
        _matrix.Translation = ResolveLocalPosition();
        (_rotation, _worldScale) = (_localRotation, _localScale);
        if (parent is not null)
        {
            _matrix *= parent._matrix;
            _rotation = parent._rotation * _rotation;
            _worldScale *= parent._worldScale;
        }
        _isStale = false;
        return this;
    }

    private void Invalidate()
    {
        // Everything below a stale transform is stale already.
        if (_isStale)
            return;
        // Set before Moved is raised, so a handler that reads this transform's pose gets a newly
        // computed one.
        _isStale = true;
        Moved?.Invoke();
        foreach (var child in _children)
            child.Invalidate();
    }

    /// <summary>
    /// An axis divided by zero gives 0 instead of infinity or NaN: (6, 5, 4) by (2, 0, 1) is (3, 0,
    /// 4).
    /// </summary>
    private static Vector3 Divide(Vector3 value, Vector3 by) =>
        new(by.X == 0 ? 0 : value.X / by.X, by.Y == 0 ? 0 : value.Y / by.Y, by.Z == 0 ? 0 : value.Z / by.Z);
}
