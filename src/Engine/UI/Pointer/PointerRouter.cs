namespace Engine;

/// <summary>
/// Turns the pointer into events. Enter and exit reach every object on the path from the hit graphic up to the
/// root; a press reaches the nearest object on that path that handles it, and a click goes to the object that took
/// the press when it is released over it. A drag that another object takes cancels the click.
/// </summary>
internal static class PointerRouter
{
    /// <summary>How far a press moves, in pixels, before it becomes a drag.</summary>
    private const float DragThreshold = 10f;

    private static readonly PointerEvent s_event = new();
    private static List<SceneObject> s_hovered = [];
    private static List<SceneObject> s_path = [];
    private static SceneObject? s_pressed;
    private static SceneObject? s_dragged;
    private static bool s_isClickable;
    private static Vector2 s_lastPosition;

    public static bool IsPressOnUI { get; private set; }

    public static void Run(Graphic? hit)
    {
        var position = Input.Pointer;
        (s_event.Position, s_event.Delta) = (position, position - s_lastPosition);
        s_lastPosition = position;
        Hover(hit);
        if (Input.WentDown(Key.Pointer))
            Press(hit);
        else if (Input.IsHeld(Key.Pointer))
            Hold();
        if (Input.WentUp(Key.Pointer))
            Release();
        if (
            Input.Scroll != Vector2.Zero
            && hit?.SceneObject.GetInParents<ScrollView>() is { IsRunning: true } view
        )
            view.Wheel(Input.Scroll);
    }

    private static void Hover(Graphic? hit)
    {
        s_path.Clear();
        for (var level = hit?.Transform; level is not null; level = level.Parent)
            s_path.Add(level.SceneObject);
        foreach (var left in s_hovered)
        {
            if (!s_path.Contains(left) && left.Exists())
                Send<IPointerExit>(left, static (handler, pointer) => handler.OnPointerExit(pointer));
        }
        foreach (var entered in s_path)
        {
            if (!s_hovered.Contains(entered))
                Send<IPointerEnter>(entered, static (handler, pointer) => handler.OnPointerEnter(pointer));
        }
        (s_hovered, s_path) = (s_path, s_hovered);
    }

    private static void Press(Graphic? hit)
    {
        IsPressOnUI = hit is not null;
        if (UISystem.Focused is { } focused && (hit is null || !hit.Transform.IsUnder(focused.Transform)))
            focused.EndEdit();
        (s_event.PressPosition, s_event.IsDragging, s_isClickable) = (s_event.Position, false, true);
        s_pressed = Nearest<IPointerDown>(hit) ?? Nearest<IPointerClick>(hit);
        s_dragged = Nearest<IDragStart>(hit) ?? Nearest<IDrag>(hit) ?? Nearest<IDragEnd>(hit);
        s_event.Pressed = s_pressed;
        if (s_pressed is not null)
            Send<IPointerDown>(s_pressed, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    private static void Hold()
    {
        if (!s_dragged.Exists())
            return;
        if (!s_event.IsDragging)
        {
            if (Vector2.Distance(s_event.Position, s_event.PressPosition) < DragThreshold)
                return;
            s_event.IsDragging = true;
            Send<IDragStart>(s_dragged, static (handler, pointer) => handler.OnDragStart(pointer));
            if (s_pressed is not null && s_pressed != s_dragged)
            {
                // The drag belongs to something else, such as the scroll view around a button.
                Up();
                s_isClickable = false;
            }
        }
        if (s_event.Delta != Vector2.Zero)
            Send<IDrag>(s_dragged, static (handler, pointer) => handler.OnDrag(pointer));
    }

    private static void Release()
    {
        var pressed = s_pressed;
        Up();
        if (pressed.Exists() && s_isClickable && s_hovered.Contains(pressed))
            Send<IPointerClick>(pressed, static (handler, pointer) => handler.OnPointerClick(pointer));
        if (s_event.IsDragging && s_dragged.Exists())
            Send<IDragEnd>(s_dragged, static (handler, pointer) => handler.OnDragEnd(pointer));
        (s_dragged, s_event.IsDragging, s_event.Pressed, IsPressOnUI) = (null, false, null, false);
    }

    private static void Up()
    {
        if (s_pressed.Exists())
            Send<IPointerUp>(s_pressed, static (handler, pointer) => handler.OnPointerUp(pointer));
        s_pressed = null;
    }

    /// <summary>The first object on the way up from the hit graphic with a running handler of a kind.</summary>
    private static SceneObject? Nearest<T>(Graphic? hit)
        where T : class
    {
        for (var level = hit?.Transform; level is not null; level = level.Parent)
        {
            foreach (var component in level.SceneObject.Components)
            {
                if (component is T && component.IsRunning)
                    return level.SceneObject;
            }
        }
        return null;
    }

    private static void Send<T>(SceneObject target, Action<T, PointerEvent> call)
        where T : class
    {
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not T handler || !components[i].IsRunning)
                continue;
            try
            {
                call(handler, s_event);
            }
            catch (Exception error)
            {
                // One broken handler must not stop the frame.
                Log.Error($"{components[i]} failed to take the pointer", error);
            }
        }
    }
}
