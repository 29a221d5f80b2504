/*
 * Builds the HUD's skip button as a template whose root is itself the button: the card's image
 * takes the pointer and serves as the Button's target, and UIButtonStageNext sits on the same
 * object.
 */
using Game;
using static Content.UIParts;

namespace Content;

/// <summary>The HUD's skip-stage button: a yellow pill with a skip arrow and "SKIP", and a green ad badge on its corner.</summary>
public static class SkipStageButton
{
    public static Template Button { get; } =
        Template.ForUI(
            "Skip stage button",
            root =>
            {
                // The template sets its own size, and the children are placed against these edges.
                root.Rect.SizeDelta = new Vector2(250f, 112f);
                var rim = Card(root, Sun, takesPointer: true).Get<Image>();
                Icon(
                    Place(root, "Icon", new Vector2(0f, 0.5f), new Vector2(76f), new(22f, 0f)),
                    RewardIcons.Skip,
                    Ink
                );
                Text(
                    Place(root, "Text", new Vector2(1f, 0.5f), new Vector2(140f, 80f), new(-20f, 0f)),
                    "SKIP",
                    52f,
                    Ink
                );
                // Anchored to the top right corner and pushed 18 units outward both ways, so the
                // badge sticks out past the pill.
                var badge = Place(root, "Ad badge", Vector2.One, new Vector2(64f), new(18f, 18f));
                Badge(badge, Grass);
                Icon(Fill(badge, "Ad", 14f), RewardIcons.Ad, Cream);
                root.Add(new Engine.Button { Target = rim });
                root.Add<UIButtonStageNext>();
            }
        );
}
