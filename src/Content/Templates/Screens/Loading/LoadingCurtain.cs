using Game;
using Vessa;
using static Content.UIParts;

namespace Content;

/// <summary>
/// The loading curtain over everything: a deep blue cover with a spinning wheel, which fades in and out with the
/// scene transition's speeds.
/// </summary>
public static class LoadingCurtain
{
    private const int SortOrder = 29000; // over every screen, under the scene transition's curtain
    private const float ClipLength = 1f; // seconds, played at the speed that fits the transition's duration
    private const float WheelSize = 150f;
    private const float WheelTurnSeconds = 1.5f; // real time

    private static readonly AnimationGraph s_graph = CurtainFades.Graph(
        "Loading curtain",
        LoadingScreen.s_fadeIn,
        LoadingScreen.s_fadeOut,
        ClipLength
    );

    public static Template Template { get; } = Template.ForUI("Loading curtain", Build);

    private static void Build(SceneObject root)
    {
        (root.Rect.AnchorMin, root.Rect.AnchorMax, root.Rect.SizeDelta) = (
            Vector2.Zero,
            Vector2.One,
            Vector2.Zero
        );
        root.Add(new Canvas { Mode = CanvasMode.Screen, SortOrder = SortOrder });
        root.Add(new CanvasScaler { MatchHeight = 1f, FitsReference = true });
        root.Add(new CanvasGroup { Alpha = 0f });
        Fill(root, "Cover").Add(new Image { Color = Ink });
        var wheel = Place(root, "Wheel", new Vector2(0.5f), new Vector2(WheelSize));
        Badge(wheel, Sun);
        Icon(Fill(wheel, "Spokes", 26f), SettingsIcons.Gear, Ink);
        wheel.Add(
            new AnimationSequence
            {
                _steps =
                [
                    new AnimationSequenceStepTransformRotate
                    {
                        _value = new Vector3(0, 0, -360f),
                        _duration = WheelTurnSeconds,
                        _rotateMode = RotateMode.Full,
                    },
                ],
                _loopCount = -1,
                _loopType = LoopKind.Restart,
                _isIndependentUpdate = true,
                _actionOnEnable = AnimationSequence.ActionOnEnable.Restart,
            }
        );
        root.Add(new Animator { Graph = s_graph, UsesUnscaledTime = true });
        root.Add<LoadingScreen>();
    }
}
