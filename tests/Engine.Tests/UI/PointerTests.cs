/*
 * Checks how pointer input is routed: which object gets a click, how a button reacts to a press,
 * and how clicks give way to drags. Each test lays out a canvas, steps the host and moves a
 * simulated pointer with Press, MoveTo, Release or Host.Click. Buttons from AddButton write their
 * name to a list when clicked, and Recorder logs the raw handler calls, so the tests can compare
 * who was called and in what order. Positions are screen points from the bottom-left, and a
 * release is sent before the next press.
 */
namespace Engine.Tests;

public sealed class PointerTests : UITest
{
    /// <summary>
    /// The ways in which the top button, or the panel around it, is changed before the click.
    /// </summary>
    public enum Cover
    {
        Plain,
        GroupLetsThrough,
        GroupNotInteractable,
        Hidden,
        NotATarget,
        ClippedAway,
    }

    /// <summary>
    /// A group that isn't interactable still stops the pointer, so neither button is clicked. A
    /// group that doesn't block, a hidden button, an image that is no target and a clipped part let
    /// the click through to the button underneath.
    /// </summary>
    [IsolatedTheory]
    [InlineData(Cover.Plain, "top")]
    [InlineData(Cover.GroupLetsThrough, "under")]
    [InlineData(Cover.GroupNotInteractable, "")]
    [InlineData(Cover.Hidden, "under")]
    [InlineData(Cover.NotATarget, "under")]
    [InlineData(Cover.ClippedAway, "under")]
    public void A_click_reaches_the_top_button_that_takes_the_pointer(Cover cover, string clicked)
    {
        var canvas = Screen();
        List<string> clicks = [];
        AddButton(canvas, "under", 100, 100, 200, clicks);
        // The top button lies in a clipping panel that, when clipped away, ends before the point clicked.
        var panel = Box(canvas, "panel", 100, 100, cover == Cover.ClippedAway ? 50 : 400, 400);
        panel.Add<ClipArea>();
        var top = AddButton(panel, "top", 0, 0, 200, clicks);
        switch (cover)
        {
            case Cover.GroupLetsThrough:
                panel.Add(new CanvasGroup { BlocksPointer = false });
                break;
            case Cover.GroupNotInteractable:
                panel.Add(new CanvasGroup { Interactable = false });
                break;
            case Cover.Hidden:
                top.SceneObject.Hide();
                break;
            case Cover.NotATarget:
                top.Get<Image>()!.IsPointerTarget = false;
                break;
        }
        Host.Step();
        Host.Click(new Vector2(250f));

        Assert.Equal(clicked, string.Join(",", clicks));
    }

    [IsolatedFact]
    public void A_press_darkens_and_shrinks_the_button_until_it_is_released_or_left()
    {
        var canvas = Screen();
        var button = AddButton(canvas, "button", 100, 100, 200, []);
        var image = button.Get<Image>()!;
        Host.Step();

        Press(new Vector2(200f));
        // Tint and size change over several frames, so the test gives them time before it looks.
        Host.Step(5);
        Assert.True(button.IsPressed);
        Assert.True(image.Tint.R < 0.9f);
        var pressed = Frames.Extent(UISprites.Rounded.Texture);
        // The button is 200 wide, so this allows a scale from 0.9 to 0.975. The unchanged centre
        // shows that it shrinks towards its middle.
        Assert.InRange(pressed.Width, 180f, 195f);
        Check.Near(new Vector2(200f), pressed.Center, 0.01f);

        // Leaving the button ends the pressed state though the pointer is still down; the 20
        // frames let the size return to 200.
        MoveTo(new Vector2(600f), frames: 20);
        Assert.False(button.IsPressed);
        Assert.Equal(200f, Frames.Extent(UISprites.Rounded.Texture).Width, 1);
        Release();

        // A disabled button neither takes the press nor shrinks, but fades.
        button.Interactable = false;
        Press(new Vector2(200f));
        Host.Step(20);
        Assert.False(button.IsPressed);
        Assert.True(image.Tint.A < 1f);
        Assert.Equal(200f, Frames.Extent(UISprites.Rounded.Texture).Width, 1);
    }

    [IsolatedFact]
    public void Handlers_get_down_enter_drag_and_up_with_where_the_press_began()
    {
        var canvas = Screen();
        var pad = Box(canvas, "pad", 0, 0, 500, 500);
        pad.Add<Image>();
        var recorder = pad.Add<Recorder>();
        Host.Step();

        MoveTo(new Vector2(100f));
        Press(new Vector2(100f));
        // Five units are too short a move to count as a drag, so no further call is logged.
        MoveTo(new Vector2(105f, 100f));
        Assert.Equal("enter, down", recorder.Calls);
        // Now 40 units from the press, the drag begins, and its first drag call comes in the same
        // move. The next move adds one more.
        MoveTo(new Vector2(140f, 100f));
        MoveTo(new Vector2(160f, 120f));
        Release();
        MoveTo(new Vector2(900f));

        // The pad handles the drag itself and the release is still over it, so it gets its click
        // as well, between up and end.
        Assert.Equal("enter, down, start, drag, drag, up, click, end, exit", recorder.Calls);
        var (position, delta, pressedAt, wasDragging) = recorder.LastDrag;
        Check.Near(new Vector2(160f, 120f), position);
        // The delta runs from the previous position, (140, 100), while the press position stays
        // where the button went down.
        Check.Near(new Vector2(20f, 20f), delta);
        Check.Near(new Vector2(100f), pressedAt);
        Assert.True(wasDragging);
    }

    [IsolatedFact]
    public void A_drag_that_a_scroll_view_takes_lets_go_of_the_button_and_clicks_nothing()
    {
        var canvas = Screen();
        var view = Box(canvas, "view", 0, 0, 400, 400);
        // A fully transparent image still takes the pointer, so the view can be grabbed where no
        // button lies.
        view.Add(new Image { Color = Color.Clear });
        var content = Box(view, "content", 0, 0, 400, 1200);
        var scroll = view.Add(new ScrollView { Content = content.Rect, Horizontal = false });
        List<string> clicks = [];
        var button = AddButton(content, "button", 100, 900, 200, clicks);
        // Shows the top of the content by moving it down 800, which brings the button from y = 900
        // to 100, under the press at 200.
        scroll.VerticalPosition = 1f;
        Host.Step();

        Press(new Vector2(200f));
        MoveTo(new Vector2(200f, 260f));
        MoveTo(new Vector2(200f, 300f));
        // Once the view takes over the drag, the button loses its press, and the release over it
        // makes no click.
        Assert.False(button.IsPressed);
        Release();

        Assert.Empty(clicks);
        // The content started at -800 and the pointer went up 100. The check asks for 30 only, as
        // the part of the move before the drag begins may not count.
        Assert.True(content.Rect.AnchoredPosition.Y > -800f + 30f);
        Assert.True(scroll.VerticalPosition < 1f);
    }

    [IsolatedFact]
    public void The_world_knows_when_the_pointer_is_over_the_UI_or_a_press_began_there()
    {
        var canvas = Screen();
        AddButton(canvas, "button", 0, 0, 200, []);
        Host.Step();

        MoveTo(new Vector2(100f));
        Assert.True(UISystem.IsPointerOverUI);
        Press(new Vector2(100f));
        // The two flags part here: the pointer has left the UI, but the press still belongs to it
        // because it began on the button. The next press, begun outside, does not.
        MoveTo(new Vector2(800f));
        Assert.False(UISystem.IsPointerOverUI);
        Assert.True(UISystem.IsPressOnUI);
        Release();
        Press(new Vector2(800f));
        Assert.False(UISystem.IsPressOnUI);
        Release();
    }

    /// <summary>
    /// Logs each pointer callback by a short name in the order of arrival, so one string shows the
    /// whole sequence. OnDrag also keeps the event's values from the latest drag call for checking
    /// after the release.
    /// </summary>
    private sealed class Recorder
        : Component,
            IPointerDown,
            IPointerUp,
            IPointerEnter,
            IPointerExit,
            IPointerClick,
            IDragStart,
            IDrag,
            IDragEnd
    {
        private readonly List<string> _calls = [];

        public string Calls => string.Join(", ", _calls);
        public (Vector2, Vector2, Vector2, bool) LastDrag { get; private set; }

        public void OnPointerDown(PointerEvent pointer) => _calls.Add("down");

        public void OnPointerUp(PointerEvent pointer) => _calls.Add("up");

        public void OnPointerEnter(PointerEvent pointer) => _calls.Add("enter");

        public void OnPointerExit(PointerEvent pointer) => _calls.Add("exit");

        public void OnPointerClick(PointerEvent pointer) => _calls.Add("click");

        public void OnDragStart(PointerEvent pointer) => _calls.Add("start");

        public void OnDrag(PointerEvent pointer)
        {
            _calls.Add("drag");
            LastDrag = (pointer.Position, pointer.Delta, pointer.PressPosition, pointer.IsDragging);
        }

        public void OnDragEnd(PointerEvent pointer) => _calls.Add("end");
    }
}
