/*
 * Checks scrolling by position, wheel, drag and flick, as well as clipping, paging and content
 * smaller than its view. Most tests call Build first, which sets the three fields; the paging and
 * fitting tests make their own horizontal views. The content's anchored position is the measure
 * throughout: with content 800 units taller than the view it runs from 0, showing the bottom, to
 * -800, showing the top. Motion after a release needs time, so those tests run the host on before
 * checking where the content rests.
 */
namespace Engine.Tests;

public sealed class ScrollViewTests : UITest
{
    /// <summary>
    /// Null until Build has run, so a test that uses these fields must call it first.
    /// </summary>
    private ScrollView _view = null!;
    private RectTransform _content = null!;
    private Image _far = null!;

    [IsolatedFact]
    public void The_position_reads_and_sets_and_the_wheel_moves_within_the_ends()
    {
        Build();
        Assert.Equal(0f, _view.VerticalPosition);
        // A new position moves the content at once, without a step: the offset is -800 times the
        // position, so 0.25 gives -200.
        _view.VerticalPosition = 1f;
        Assert.Equal(-800f, _content.AnchoredPosition.Y);
        _view.VerticalPosition = 0.25f;
        Assert.Equal(-200f, _content.AnchoredPosition.Y);

        MoveTo(new Vector2(200f));
        // One notch down moves the content up by 60, from -200 to -140. A hundred notches would go
        // far beyond the end, but the content stops at 0.
        InputFeed.Scroll(new Vector2(0f, -1f));
        Host.Step();
        Assert.Equal(-140f, _content.AnchoredPosition.Y, 3);
        InputFeed.Scroll(new Vector2(0f, -100f));
        Host.Step();
        Assert.Equal(0f, _content.AnchoredPosition.Y, 3);
    }

    [IsolatedFact]
    public void A_drag_past_an_end_gives_way_and_springs_back()
    {
        Build();
        _view.VerticalPosition = 1f;
        Host.Step();

        Press(new Vector2(200f, 300f));
        MoveTo(new Vector2(200f, 200f));
        MoveTo(new Vector2(200f, 0f));
        var pulled = _content.AnchoredPosition.Y;
        // The pointer went down 300 from the top end. Following it fully would give -1100; the
        // content does pass -800 but lags behind the pointer.
        Assert.InRange(pulled, -1090f, -850f);
        Release();
        Host.Run(1f);

        Assert.Equal(-800f, _content.AnchoredPosition.Y, 2);
        Assert.Equal(1f, _view.VerticalPosition, 3);
    }

    [IsolatedFact]
    public void A_flick_glides_on_after_the_release_and_slows_down()
    {
        Build();
        Host.Step();

        Press(new Vector2(200f, 350f));
        // Six moves of 20 units in successive calls give the content a downward speed at the
        // moment of release.
        for (var y = 330f; y >= 230f; y -= 20f)
            MoveTo(new Vector2(200f, y));
        Release();
        var released = _content.AnchoredPosition.Y;
        Host.Step(10);
        var glided = _content.AnchoredPosition.Y;
        Host.Run(5f);

        // The content moves on by more than 20 units in the ten steps after the release, and five
        // seconds later its velocity is exactly zero, not just small.
        Assert.True(glided < released - 20f);
        Assert.Equal(Vector2.Zero, _view.Velocity);
    }

    [IsolatedFact]
    public void The_viewport_clips_the_content_for_drawing_and_for_the_pointer()
    {
        Build();
        Host.Step();

        // The far image does lie at this point, at y from 1000 to 1100, but outside the view's 400
        // units. ScrollView does the clipping itself, as no ClipArea is added.
        Assert.Null(UISystem.HitTest(new Vector2(200f, 1050f)));
        Assert.All(Frames.Items, item => Assert.Equal(new Rect(0f, 0f, 400f, 400f), item.Clip));
        _view.VerticalPosition = 1f;
        Host.Step();
        // Scrolled to the top, the image moves down 800 to y from 200 to 300, so 250 hits it.
        Assert.Same(_far, UISystem.HitTest(new Vector2(200f, 250f)));
    }

    [IsolatedFact]
    public void A_paged_view_comes_to_rest_on_the_page_nearest_to_the_release()
    {
        var canvas = Screen();
        var frame = Box(canvas, "pages", 0, 0, 400, 300);
        frame.Add(new Image { Color = Color.Clear });
        var content = Box(frame, "content", 0, 0, 1200, 300);
        for (var page = 0; page < 3; page++)
            Box(content, $"page {page}", page * 400, 0, 400, 300).Add<Image>();
        var view = frame.Add(
            new ScrollView
            {
                Content = content.Rect,
                Vertical = false,
                SnapsToPages = true,
            }
        );
        List<int> pages = [];
        view.PageChanged.Add(pages.Add);
        Host.Step();

        Press(new Vector2(350f, 150f));
        for (var x = 320f; x >= 90f; x -= 30f)
            MoveTo(new Vector2(x, 150f));
        // The pointer rests for ten frames before the release, so the page is chosen by where the
        // content lies, not by a flick.
        MoveTo(new Vector2(90f, 150f), frames: 10);
        Release();
        Host.Run(1f);

        // The pointer went 260 to the left, which is nearer to one page of 400 than to none. Page
        // 1 lies at -400, half of the 800 units of travel, and is reported once.
        Assert.Equal(1, view.Page);
        Assert.Equal(0.5f, view.HorizontalPosition, 3);
        Assert.Equal(-400f, content.Rect.AnchoredPosition.X, 2);
        Assert.Equal([1], pages);
    }

    [IsolatedTheory]
    [InlineData(false, 0f)]
    [InlineData(true, 100f)]
    public void Content_that_fits_rests_at_the_left_or_in_the_middle(bool centres, float left)
    {
        var canvas = Screen();
        var frame = Box(canvas, "view", 0, 0, 400, 300);
        frame.Add(new Image { Color = Color.Clear });
        // Starts at 60, which is neither expected result, so the view has to move the content in
        // both cases. Centred, the spare 200 units are split into 100 on each side.
        var content = Box(frame, "content", 60, 0, 200, 300);
        frame.Add(
            new ScrollView
            {
                Content = content.Rect,
                Vertical = false,
                CentresContentThatFits = centres,
            }
        );

        Host.Run(1f);

        Assert.Equal(left, content.Rect.AnchoredPosition.X, 2);
    }

    /// <summary>A 400-unit square view on content three times as high, with an image near the content's top.</summary>
    private void Build()
    {
        var canvas = Screen();
        var frame = Box(canvas, "view", 0, 0, 400, 400);
        // Gives the pointer something to hit where the content has no image, so that a press on an
        // empty spot can still start a drag.
        frame.Add(new Image { Color = Color.Clear });
        var content = Box(frame, "content", 0, 0, 400, 1200);
        _far = Box(content, "far", 0, 1000, 400, 100).Add<Image>();
        (_view, _content) = (
            frame.Add(new ScrollView { Content = content.Rect, Horizontal = false }),
            content.Rect
        );
    }
}
