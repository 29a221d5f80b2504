/*
 * Changes parts of a transform by reading a whole vector, replacing, adding to or multiplying some
 * components, and assigning the result back, because editing the value that was read would not
 * reach the transform. World and local variants differ only in the property they go through. Walks
 * over children either count down through Children or use the copy made by GetChildren, so that
 * the hierarchy can change during the loop. No state is kept between calls.
 */
namespace Vessa;

/// <summary>One-component changes of a transform's position, scale and rotation, and walks over its children.</summary>
public static class ExtensionsTransform
{
    /// <summary>
    /// Works on the world position: (1, 2, 3) with x = 5 becomes (5, 2, 3). Under a rotated parent,
    /// this one change can alter several components of LocalPosition.
    /// </summary>
    public static void SetX(this Transform t, float x) => t.Position = t.Position with { X = x };

    public static void SetY(this Transform t, float y) => t.Position = t.Position with { Y = y };

    public static void SetZ(this Transform t, float z) => t.Position = t.Position with { Z = z };

    public static void SetXY(this Transform t, float x, float y) =>
        t.Position = t.Position with { X = x, Y = y };

    public static void SetXZ(this Transform t, float x, float z) =>
        t.Position = t.Position with { X = x, Z = z };

    public static void SetYZ(this Transform t, float y, float z) =>
        t.Position = t.Position with { Y = y, Z = z };

    public static void SetXYZ(this Transform t, float x, float y, float z) =>
        t.Position = new Vector3(x, y, z);

    /// <summary>
    /// Measured in the parent's space, so the parent's rotation and scale decide where the object
    /// lands in the world.
    /// </summary>
    public static void SetLocalX(this Transform t, float x) =>
        t.LocalPosition = t.LocalPosition with { X = x };

    public static void SetLocalY(this Transform t, float y) =>
        t.LocalPosition = t.LocalPosition with { Y = y };

    public static void SetLocalZ(this Transform t, float z) =>
        t.LocalPosition = t.LocalPosition with { Z = z };

    public static void SetLocalXY(this Transform t, float x, float y) =>
        t.LocalPosition = t.LocalPosition with { X = x, Y = y };

    public static void SetLocalXZ(this Transform t, float x, float z) =>
        t.LocalPosition = t.LocalPosition with { X = x, Z = z };

    public static void SetLocalYZ(this Transform t, float y, float z) =>
        t.LocalPosition = t.LocalPosition with { Y = y, Z = z };

    public static void SetLocalXYZ(this Transform t, float x, float y, float z) =>
        t.LocalPosition = new Vector3(x, y, z);

    /// <summary>
    /// Moves along the world axis, whichever way the transform itself is turned.
    /// </summary>
    public static void TranslateX(this Transform t, float x) => t.Position += new Vector3(x, 0, 0);

    public static void TranslateY(this Transform t, float y) => t.Position += new Vector3(0, y, 0);

    public static void TranslateZ(this Transform t, float z) => t.Position += new Vector3(0, 0, z);

    public static void TranslateXY(this Transform t, float x, float y) => t.Position += new Vector3(x, y, 0);

    public static void TranslateXZ(this Transform t, float x, float z) => t.Position += new Vector3(x, 0, z);

    public static void TranslateYZ(this Transform t, float y, float z) => t.Position += new Vector3(0, y, z);

    public static void TranslateXYZ(this Transform t, float x, float y, float z) =>
        t.Position += new Vector3(x, y, z);

    /// <summary>
    /// Moves along the parent's axis, not the transform's own, since the offset is added to
    /// LocalPosition.
    /// </summary>
    public static void TranslateLocalX(this Transform t, float x) => t.LocalPosition += new Vector3(x, 0, 0);

    public static void TranslateLocalY(this Transform t, float y) => t.LocalPosition += new Vector3(0, y, 0);

    public static void TranslateLocalZ(this Transform t, float z) => t.LocalPosition += new Vector3(0, 0, z);

    public static void TranslateLocalXY(this Transform t, float x, float y) =>
        t.LocalPosition += new Vector3(x, y, 0);

    public static void TranslateLocalXZ(this Transform t, float x, float z) =>
        t.LocalPosition += new Vector3(x, 0, z);

    public static void TranslateLocalYZ(this Transform t, float y, float z) =>
        t.LocalPosition += new Vector3(0, y, z);

    public static void TranslateLocalXYZ(this Transform t, float x, float y, float z) =>
        t.LocalPosition += new Vector3(x, y, z);

    /// <summary>
    /// Returns a flattened copy and does not move the transform: (1, 2, 3) gives (1, 2, 0).
    /// </summary>
    public static Vector3 XY(this Transform t) => t.Position with { Z = 0 };

    public static Vector3 XZ(this Transform t) => t.Position with { Y = 0 };

    public static Vector3 YZ(this Transform t) => t.Position with { X = 0 };

    /// <summary>
    /// Changes the local scale, so the scales of the parents still apply on top of it.
    /// </summary>
    public static void SetScaleX(this Transform t, float x) => t.LocalScale = t.LocalScale with { X = x };

    public static void SetScaleY(this Transform t, float y) => t.LocalScale = t.LocalScale with { Y = y };

    public static void SetScaleZ(this Transform t, float z) => t.LocalScale = t.LocalScale with { Z = z };

    public static void SetScaleXY(this Transform t, float x, float y) =>
        t.LocalScale = t.LocalScale with { X = x, Y = y };

    public static void SetScaleXZ(this Transform t, float x, float z) =>
        t.LocalScale = t.LocalScale with { X = x, Z = z };

    public static void SetScaleYZ(this Transform t, float y, float z) =>
        t.LocalScale = t.LocalScale with { Y = y, Z = z };

    public static void SetScale(this Transform t, float x, float y, float z) =>
        t.LocalScale = new Vector3(x, y, z);

    /// <summary>
    /// Leaves z alone, whereas the one-number SetScale sets all three axes.
    /// </summary>
    public static void SetScaleXY(this Transform t, float xy) => t.SetScaleXY(xy, xy);

    public static void SetScale(this Transform t, float scale) => t.LocalScale = new Vector3(scale);

    /// <summary>
    /// Multiplies the present scale, with 1 keeping an axis as it is, so calls add up: x = 2 scaled
    /// by 3 twice ends at 18. After a factor of 0, no further factor brings the axis back.
    /// </summary>
    public static void ScaleByX(this Transform t, float x) => t.LocalScale *= new Vector3(x, 1, 1);

    public static void ScaleByY(this Transform t, float y) => t.LocalScale *= new Vector3(1, y, 1);

    public static void ScaleByZ(this Transform t, float z) => t.LocalScale *= new Vector3(1, 1, z);

    public static void ScaleByXY(this Transform t, float x, float y) => t.LocalScale *= new Vector3(x, y, 1);

    public static void ScaleByXZ(this Transform t, float x, float z) => t.LocalScale *= new Vector3(x, 1, z);

    public static void ScaleByYZ(this Transform t, float y, float z) => t.LocalScale *= new Vector3(1, y, z);

    public static void ScaleByXY(this Transform t, float r) => t.ScaleByXY(r, r);

    public static void ScaleByXZ(this Transform t, float r) => t.ScaleByXZ(r, r);

    public static void ScaleByYZ(this Transform t, float r) => t.ScaleByYZ(r, r);

    /// <summary>Sets the scale, unlike its siblings.</summary>
    public static void ScaleByXYZ(this Transform t, float x, float y, float z) =>
        t.LocalScale = new Vector3(x, y, z);

    /// <summary>Sets the scale, unlike its siblings.</summary>
    public static void ScaleByXYZ(this Transform t, float r) => t.LocalScale = new Vector3(r);

    /// <summary>
    /// Hands a fixed axis and the angle to Turn, while SetRotationX assigns the angle outright.
    /// </summary>
    public static void RotateAroundX(this Transform t, float angle) => t.Turn(Vector3.Right, angle);

    public static void RotateAroundY(this Transform t, float angle) => t.Turn(Vector3.Up, angle);

    public static void RotateAroundZ(this Transform t, float angle) => t.Turn(Vector3.Forward, angle);

    /// <summary>
    /// Reads all three world angles, replaces one and writes them back together. The value read
    /// later lies in [0, 360), so an angle set as -90 does not read back as -90.
    /// </summary>
    public static void SetRotationX(this Transform t, float angle) => t.Angles = t.Angles with { X = angle };

    public static void SetRotationY(this Transform t, float angle) => t.Angles = t.Angles with { Y = angle };

    public static void SetRotationZ(this Transform t, float angle) => t.Angles = t.Angles with { Z = angle };

    /// <summary>
    /// Relative to the parent, so the object's world rotation still changes when the parent turns.
    /// </summary>
    public static void SetLocalRotationX(this Transform t, float angle) =>
        t.LocalAngles = t.LocalAngles with { X = angle };

    public static void SetLocalRotationY(this Transform t, float angle) =>
        t.LocalAngles = t.LocalAngles with { Y = angle };

    public static void SetLocalRotationZ(this Transform t, float angle) =>
        t.LocalAngles = t.LocalAngles with { Z = angle };

    /// <summary>In [0, 360).</summary>
    public static float EulersAngleX(this Transform t) => t.Angles.X;

    public static float EulersAngleY(this Transform t) => t.Angles.Y;

    public static float EulersAngleZ(this Transform t) => t.Angles.Z;

    /// <summary>
    /// Builds a new list, so callers can reorder, move or destroy children while looping over it,
    /// and editing the list leaves the hierarchy alone.
    /// </summary>
    public static List<Transform> GetChildren(this Transform transform) => [.. transform.Children];

    /// <summary>Orders the children by a key, stably, and gives each its place as sibling index.</summary>
    public static void Sort<TKey>(this Transform transform, Func<Transform, TKey> sortFunction)
    {
        // ToList finishes the sort before the first index is written; the writes below reorder the
        // children that the sort reads.
        var ordered = transform.GetChildren().OrderBy(sortFunction).ToList();
        // Goes upwards so that places already filled stay put. Children C, A, B sorted by name: A
        // moves to 0, giving A, C, B, then B moves to 1, giving A, B, C.
        for (var i = 0; i < ordered.Count; i++)
            ordered[i].SiblingIndex = i;
    }

    /// <summary>
    /// Uses the default string comparison, which follows the current culture and does not read
    /// digits as numbers, so "Item10" comes before "Item2".
    /// </summary>
    public static void SortAlphabetically(this Transform transform) =>
        transform.Sort(child => child.SceneObject.Name);

    public static void DestroyChildren(this Transform transform)
    {
        // Addresses the direct children only, and the transform's own object stays.
        for (var i = transform.Children.Length - 1; i >= 0; i--)
            transform.Children[i].SceneObject.Destroy();
    }

    public static void DestroyChildrenImmediate(this Transform transform)
    {
        // Runs from last to first because a destroyed child leaves the list at once. Going
        // upwards, removing child 0 would slide the next one into its place and the loop would
        // skip it.
        for (var i = transform.Children.Length - 1; i >= 0; i--)
            transform.Children[i].SceneObject.DestroyNow();
    }

    public static void SetActiveChildren(this Transform target, bool isActive)
    {
        // Sets the flag on each direct child only; the target and deeper descendants keep their
        // own flags.
        for (var i = target.Children.Length - 1; i >= 0; i--)
            target.Children[i].SceneObject.IsShown = isActive;
    }

    /// <summary>Depth first, the target first, hidden children included.</summary>
    public static void RecursiveAction(this Transform target, Action<Transform> action)
    {
        // Runs before the children are listed, so children that the action adds to the target are
        // visited too.
        action(target);
        // The copied list settles which children get a turn, so an action may move or add siblings
        // without disturbing the loop.
        foreach (var child in target.GetChildren())
            child.RecursiveAction(action);
    }

    /// <summary>
    /// Calls the action once for each node, even where the object has no T, so the action must
    /// accept null.
    /// </summary>
    public static void RecursiveAction<T>(this Transform target, Action<T?> action)
        where T : class => target.RecursiveAction(node => action(node.SceneObject.Get<T>()));

    /// <summary>Takes the target's world position and rotation and its local scale.</summary>
    public static void Clone(this Transform transform, Transform target)
    {
        // Position and rotation are matched in world space, so the two coincide even under
        // different parents.
        transform.SetPose(target.Position, target.Rotation);
        // This is the local scale, so parents of different scale still leave the two at different
        // sizes in the world.
        transform.LocalScale = target.LocalScale;
    }

    /// <summary>
    /// Matches the world position only, leaving rotation and scale as they were.
    /// </summary>
    public static void ClonePosition(this Transform transform, Transform target) =>
        transform.Position = target.Position;

    public static void TryRemove(this Transform? transform)
    {
        // The check comes first so that a call on null does nothing. What goes is the whole
        // object, not just its transform.
        if (transform.Exists())
            transform.SceneObject.DestroyNow();
    }
}
