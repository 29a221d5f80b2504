/*
 * Checks the components that play a list of frames on an Image, a SpriteRenderer or a RawImage,
 * and the one that scrolls a RawImage's texture rectangle. Each test builds a small object, runs
 * the host for a set time and reads which frame is on show. The expected frame follows from
 * elapsed time multiplied by _fps, counted from when the object was enabled. The sprites in
 * s_frames are told apart by name or by texture instance, never by their pixels.
 */
namespace Vessa.Tests;

public sealed class FrameAnimationTests : EngineTest
{
    private static readonly List<Sprite> s_frames =
    [
        new(new PixelTexture(1, 1, () => [])) { Name = "a" },
        new(new PixelTexture(1, 1, () => [])) { Name = "b" },
        new(new PixelTexture(1, 1, () => [])) { Name = "c" },
        new(new PixelTexture(1, 1, () => [])) { Name = "d" },
    ];

    [IsolatedFact]
    public void An_image_shows_each_frame_for_its_time_and_reports_it()
    {
        // A finer step than the 1/30 second each frame lasts, so that the short runs below land
        // inside the intended frame.
        Host.FrameRate = 120f;
        var reports = new List<(int, int)>();
        var (image, animated) = NewImage(
            3,
            loopCount: -1,
            setUp: a => a.OnAnimated += (i, n) => reports.Add((i, n))
        );
        // Three frames at 30 per second make 0.1 seconds: the endless loop count does not lengthen
        // the sequence, which covers one pass.
        Assert.Equal(0.1f, animated.sequence.Duration, 4);

        Host.Step();
        Assert.Equal("a", image.Sprite?.Name);
        Host.Run(0.05f);
        Assert.Equal("b", image.Sprite?.Name);
        Host.Run(0.03f);
        Assert.Equal("c", image.Sprite?.Name);
        Host.Run(0.02f);
        // Numbers start at 1, and a frame is reported when its time is over. The second pass
        // already shows "a" here, but has not reported it yet.
        Assert.Equal([(1, 3), (2, 3), (3, 3)], reports);
        Assert.Equal("a", image.Sprite?.Name);
    }

    [IsolatedFact]
    public void Playing_back_hides_the_object_at_the_first_frame_unless_it_was_disabled_on_the_way()
    {
        var (image, animated) = NewImage(4, loopCount: 1);
        Host.Run(0.1f);
        Assert.Equal("d", image.Sprite?.Name);

        animated.PlayReverse();
        // The way back takes about as long as the 0.1 seconds played forward, so at 0.05 the
        // object is still shown and by 0.15 it is hidden.
        Host.Run(0.05f);
        Assert.True(animated.SceneObject.IsShown);
        Host.Run(0.1f);
        Assert.False(animated.SceneObject.IsShown);
        Assert.Equal("a", image.Sprite?.Name);

        animated.SceneObject.Show();
        Host.Run(0.1f);
        animated.PlayReverse();
        // Disabling on the way back cancels the pending hide, so that reaching the first frame
        // again, even by the Rewind below, leaves the object shown.
        animated.SceneObject.Hide();
        animated.SceneObject.Show();
        Host.Run(0.1f);
        animated.sequence.Rewind();
        Assert.True(animated.SceneObject.IsShown);
    }

    [IsolatedFact]
    public void A_sprite_renderer_and_a_raw_image_cycle_their_frames_too()
    {
        var sprite = NewObject("Sprite");
        // The renderer sits on a child and is not passed to the animation, which has to find it by
        // itself.
        var renderer = sprite.AddChild("Picture").Add(new SpriteRenderer());
        sprite.Add(
            new SpriteRendererAnimated
            {
                _frames = [.. s_frames],
                _fps = 10f,
                _loopCount = -1,
            }
        );
        var raw = NewObject("Raw", new RectTransform());
        var rawImage = raw.Add(new RawImage());
        var textures = s_frames.ConvertAll(frame => frame.Texture);
        raw.Add(
            new UIRawImageAnimated
            {
                _frames = textures,
                _fps = 10f,
                _loopCount = -1,
            }
        );

        // 0.25 seconds at 10 frames per second is 2.5 frames, so index 2 is showing: "c", or
        // textures[2].
        Host.Run(0.25f);
        Assert.Equal("c", renderer.Sprite?.Name);
        Assert.Same(textures[2], rawImage.Texture);
    }

    [IsolatedFact]
    public void A_scroller_slides_the_texture_rectangle_in_game_time()
    {
        var raw = NewObject("Raw", new RectTransform());
        // The unusual size of 2 by 3 shows that scrolling moves the rectangle without resizing it.
        var image = raw.Add(new RawImage { UVRect = new Rect(0, 0, 2, 3) });
        raw.Add(
            new UIRawImageScroller
            {
                _image = image,
                _x = 1f,
                _y = -0.5f,
            }
        );
        // One real second is now half a second of game time, so the offsets are 1 × 0.5 = 0.5 and
        // -0.5 × 0.5 = -0.25.
        Time.Scale = 0.5f;

        Host.Run(1f);
        Assert.Equal(0.5f, image.UVRect.X, 2);
        Assert.Equal(-0.25f, image.UVRect.Y, 2);
        Assert.Equal((2f, 3f), (image.UVRect.Width, image.UVRect.Height));
    }

    private (Image Image, UIImageAnimated Animated) NewImage(
        int frames,
        int loopCount,
        Action<UIImageAnimated>? setUp = null
    )
    {
        var ui = NewObject("Animated", new RectTransform());
        // Kept hidden while it is put together, so that the frames, the settings and the caller's
        // handler are in place before Show enables the animation for the first time.
        ui.Hide();
        var image = ui.AddChild("Picture").Add(new Image());
        var animated = ui.Add(
            new UIImageAnimated
            {
                _frames = s_frames[..frames],
                _fps = 30f,
                _loopCount = loopCount,
            }
        );
        setUp?.Invoke(animated);
        ui.Show();
        return (image, animated);
    }
}
