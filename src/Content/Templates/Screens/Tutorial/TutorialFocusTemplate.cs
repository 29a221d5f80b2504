using Game;
using static Content.IconShape;
using static Content.UIParts;

namespace Content;

/// <summary>The hint's frame: a thick yellow rounded outline with a dark rim, and a big pointing arrow on its target.</summary>
public static class TutorialFocusTemplate
{
    private const float RingRadius = 40f; // icon units of the outline's corners
    private const float RingStroke = 20f;
    private const float PointerSize = 120f; // layout units

    /// <summary>A rounded outline that slices to any size: only its corners keep their shape.</summary>
    private static readonly Sprite s_ring = new(
        SettingsIcons
            .Paint(p => MathF.Abs(Box(p, new(Side / 2f), new(Side / 2f - 10f), RingRadius)) - RingStroke / 2f)
            .Texture
    )
    {
        Border = RingRadius + 14f,
    };

    /// <summary>A fat arrow that points down and to the left, to the frame's middle.</summary>
    private static readonly Sprite s_pointer = SettingsIcons.Paint(p =>
        Union(Polygon(p, [new(14, 14), new(74, 30), new(30, 74)]), Stroke(p, new(46, 46), new(108, 108), 14))
    );

    public static Template Focus { get; } =
        Template.ForUI(
            "Tutorial focus",
            root =>
            {
                root.Rect.Pivot = new Vector2(0.5f);
                // The frame never takes the click that it points at.
                root.Add(new CanvasGroup { BlocksPointer = false });
                var frame = Fill(root, "Frame");
                Sliced(Fill(frame, "Rim"), Ink, grow: 6f);
                Sliced(Fill(frame, "Face"), Sun, grow: 0f);

                var pointer = Place(root, "Pointer", new Vector2(0.5f), new Vector2(PointerSize));
                pointer.Rect.Pivot = new Vector2(0.1f, 0.1f);
                Icon(
                    Place(pointer, "Rim", new Vector2(0.5f), new Vector2(PointerSize + 14f)),
                    s_pointer,
                    Ink
                );
                Icon(Fill(pointer, "Face"), s_pointer, Cream);
                root.Add(
                    new TutorialFocus { _focusTransform = frame.Rect, _pointerRectTransform = pointer.Rect }
                );
            }
        );

    private static void Sliced(SceneObject holder, Color color, float grow)
    {
        if (grow > 0f)
            holder.Rect.SetOffsets(new Vector2(-grow), new Vector2(grow));
        holder.Add(
            new Image
            {
                Sprite = s_ring,
                Kind = ImageKind.Sliced,
                Color = color,
                IsPointerTarget = false,
            }
        );
    }
}
