/*
 * Shares a row's or column's length among its children and fits each to the breadth across it.
 * Measure adds sizes up along the main axis and takes the largest across it, for the parent's
 * layout to read. Arrange then splits the real room, using the same Sizes figures, and writes each
 * child through Place. An axis the layout does not control still has its children positioned, but
 * at their own size.
 */
namespace Engine;

/// <summary>Lines its children up along one axis, one after another.</summary>
public abstract class LinearLayout : LayoutGroup
{
    /// <summary>The gap between neighbours, in canvas units.</summary>
    [Content]
    public float Spacing { get; set; }

    /// <summary>Whether it sizes its children's widths, rather than leaving them as they are.</summary>
    [Content]
    public bool ControlsChildWidth { get; set; }

    [Content]
    public bool ControlsChildHeight { get; set; }

    /// <summary>Whether children share out spare width even when they ask for none.</summary>
    [Content]
    public bool ExpandsChildWidth { get; set; } = true;

    [Content]
    public bool ExpandsChildHeight { get; set; } = true;

    /// <summary>
    /// The axis that children follow one another on, 0 for x and 1 for y; the other is the cross
    /// axis.
    /// </summary>
    private protected abstract int MainAxis { get; }

    private protected override (float Min, float Preferred, float Flexible) Measure(int axis)
    {
        var isMain = axis == MainAxis;
        var (min, preferred, flexible, count) = (0f, 0f, 0f, 0);
        foreach (var child in Transform.Children)
        {
            if (!Layout.Takes(child))
                continue;
            var (childMin, childPreferred, childFlexible) = Sizes(child, axis);
            count++;
            if (isMain)
                (min, preferred, flexible) = (
                    min + childMin,
                    preferred + childPreferred,
                    flexible + childFlexible
                );
            else
                (min, preferred, flexible) = (
                    MathF.Max(min, childMin),
                    MathF.Max(preferred, childPreferred),
                    MathF.Max(flexible, childFlexible)
                );
        }
        // Gaps lie only between children, so one child or none adds no spacing, and the cross axis
        // has none.
        var gaps = isMain && count > 1 ? Spacing * (count - 1) : 0f;
        var padding = Padding.Along(axis);
        return (min + gaps + padding, preferred + gaps + padding, flexible);
    }

    internal override void Arrange(int axis)
    {
        if (axis == MainAxis)
            ArrangeMain(axis);
        else
            ArrangeCross(axis);
    }

    /// <summary>
    /// Takes two passes: the first totals the children's sizes to find how far to squeeze or
    /// stretch them, the second gives each its slot. With minimums of 50 and preferred sizes of
    /// 100, two children in a room of 150 get a squeeze of 0.5 and slots of 75. Below the total
    /// minimum the squeeze stays 0 and the children run past the end.
    /// </summary>
    private void ArrangeMain(int axis)
    {
        var available = Inner(axis);
        var (totalMin, totalPreferred, totalFlexible, count) = (0f, 0f, 0f, 0);
        foreach (var child in Transform.Children)
        {
            if (!Layout.Takes(child))
                continue;
            var (min, preferred, flexible) = Sizes(child, axis);
            (totalMin, totalPreferred, totalFlexible) = (
                totalMin + min,
                totalPreferred + preferred,
                totalFlexible + flexible
            );
            count++;
        }
        var gaps = count > 1 ? Spacing * (count - 1) : 0f;
        var room = available - gaps;
        // Short of room, every child gives up the same share of what lies between its min and preferred size.
        var squeeze =
            room < totalPreferred && totalPreferred > totalMin
                ? Maths.Clamp01((room - totalMin) / (totalPreferred - totalMin))
                : 1f;
        var spare = MathF.Max(0f, room - totalPreferred);
        // Spare room counts as used once any child is flexible, so ChildAlignment moves the whole
        // line only when nobody takes it.
        var used = gaps + Maths.Lerp(totalMin, totalPreferred, squeeze) + (totalFlexible > 0f ? spare : 0f);
        var position = Padding.Start(axis) + MathF.Max(0f, available - used) * ChildAlignment.Along(axis);
        foreach (var child in Transform.Children)
        {
            if (!Layout.Takes(child))
                continue;
            var rect = (RectTransform)child;
            var (min, preferred, flexible) = Sizes(child, axis);
            // Spare room is split by weight: 60 units between weights 1 and 2 go out as 20 and 40.
            var slot =
                Maths.Lerp(min, preferred, squeeze)
                + (totalFlexible > 0f ? spare * flexible / totalFlexible : 0f);
            // An uncontrolled child keeps its size and is aligned inside its slot, which may be
            // wider because of its share of the spare room.
            var size = Controls(axis) ? slot : rect.Size[axis];
            Place(rect, axis, position + (slot - size) * ChildAlignment.Along(axis), size);
            // Moves on by the slot, not the child's size, so the room left around a smaller child
            // is kept.
            position += slot + Spacing;
        }
    }

    private void ArrangeCross(int axis)
    {
        var available = Inner(axis);
        foreach (var child in Transform.Children)
        {
            if (!Layout.Takes(child))
                continue;
            var rect = (RectTransform)child;
            var (min, preferred, flexible) = Sizes(child, axis);
            // A flexible child fills the breadth; another stops at its preferred size, and neither
            // goes below its minimum. With a minimum of 20 and a preferred 60, a breadth of 100
            // gives 60, 40 gives 40 and 10 gives 20. The inner Max keeps the clamp's upper bound
            // from falling below its lower one, which would throw.
            var size =
                !Controls(axis) ? rect.Size[axis]
                : flexible > 0f ? MathF.Max(min, available)
                : Math.Clamp(available, min, MathF.Max(min, preferred));
            Place(rect, axis, Padding.Start(axis) + (available - size) * ChildAlignment.Along(axis), size);
        }
    }

    private bool Controls(int axis) => axis == 0 ? ControlsChildWidth : ControlsChildHeight;

    private bool Expands(int axis) => axis == 0 ? ExpandsChildWidth : ExpandsChildHeight;

    /// <summary>A child's sizes as this layout sees them: its own size where the layout does not control it.</summary>
    private (float Min, float Preferred, float Flexible) Sizes(Transform child, int axis)
    {
        var item = child.SceneObject;
        // An uncontrolled child has equal minimum and preferred sizes, so squeezing cannot change
        // its slot.
        var (min, preferred, flexible) = Controls(axis)
            ? (Layout.MinOf(item, axis), Layout.PreferredOf(item, axis), Layout.FlexibleOf(item, axis))
            : (item.Rect.Size[axis], item.Rect.Size[axis], 0f);
        // Expanding raises a weight of 0 to 1 but leaves a larger one alone, so a child asking for
        // 3 still gets three times the share.
        return (min, preferred, Expands(axis) ? MathF.Max(flexible, 1f) : flexible);
    }
}
