namespace Vessa;

/// <summary>The loader that the game uses until content configures its own: a black screen that fades in and out.</summary>
internal static class SceneLoaderCurtain
{
    /// <summary>Above every screen canvas of the game.</summary>
    private const int SortOrder = 30000;

    /// <summary>Seconds; the loader plays each clip at the speed that fits its configured duration.</summary>
    private const float ClipLength = 1f;

    private static readonly AnimationGraph s_graph = CurtainFades.Graph(
        "Vessa.SceneLoader",
        SceneLoader.s_fadeIn,
        SceneLoader.s_fadeOut,
        ClipLength
    );

    public static Template Build() =>
        Template.ForUI(
            typeof(SceneLoader).FullName!,
            root =>
            {
                root.Add(new Canvas { SortOrder = SortOrder });
                root.Add(new CanvasGroup { Alpha = 0f });
                var curtain = root.AddChild("Curtain").Rect;
                (curtain.AnchorMin, curtain.AnchorMax, curtain.SizeDelta) = (
                    Vector2.Zero,
                    Vector2.One,
                    Vector2.Zero
                );
                curtain.SceneObject.Add(new Image { Color = Color.Black });
                root.Add(new Animator { Graph = s_graph, UsesUnscaledTime = true });
                root.Add<SceneLoader>();
            }
        );
}
