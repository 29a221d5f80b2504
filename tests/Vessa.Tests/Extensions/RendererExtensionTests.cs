/*
 * Checks how renderers are resized, faded and animated, using one shared sprite that measures 2 by
 * 1 metres. The sizing helpers turn a wanted size into a scale by dividing by the sprite's own
 * size, and write it to the renderer's transform or to its parent's. The colour and size
 * animations advance only as the test runs the host, so each is checked at a known moment.
 */
namespace Vessa.Tests;

public sealed class RendererExtensionTests : EngineTest
{
    // Two metres by one at 100 pixels a metre.
    private static readonly Sprite s_sprite = new(new PixelTexture(200, 100, () => []));

    [IsolatedFact]
    public void A_renderer_is_scaled_to_a_size_and_a_flat_one_keeps_its_depth()
    {
        var renderer = NewObject("Sign").Add(new SpriteRenderer { Sprite = s_sprite });
        // A depth scale other than 1 shows whether the sizing calls leave it alone.
        renderer.Transform.LocalScale = new Vector3(1, 1, 3);

        // The scale becomes 4 / 2 = 2 and 3 / 1 = 3. A sprite has no depth to divide by, so the 5
        // is ignored and z stays at 3.
        renderer.SetSize(4, 3, 5);
        Assert.Equal(new Vector3(2, 3, 3), renderer.Transform.LocalScale);
        // Here x becomes 2 / 2 = 1, y is not part of the call, and z again stays because the
        // sprite is flat.
        renderer.SetSizeXZ(2, 9);
        Assert.Equal(new Vector3(1, 3, 3), renderer.Transform.LocalScale);
    }

    [IsolatedFact]
    public void Scaling_by_the_parent_needs_a_parent()
    {
        var parent = NewObject("Holder");
        var child = parent.AddChild("Sign");
        var renderer = child.Add(new SpriteRenderer { Sprite = s_sprite });
        parent.Transform.LocalScale = new Vector3(2, 2, 1);

        // The parent takes the whole scale, 8 / 2 = 4 and 4 / 1 = 4, and the child stays at one.
        // The parent's earlier scale of 2 must not be multiplied into the result.
        renderer.SetSizeWithParentPivot(new Vector3(8, 4, 1));
        Assert.Equal(
            (new Vector3(4, 4, 1), Vector3.One),
            (parent.Transform.LocalScale, child.Transform.LocalScale)
        );

        var alone = NewObject("Alone").Add(new SpriteRenderer { Sprite = s_sprite });
        // Without a parent the call logs an error and leaves the renderer's own scale untouched.
        alone.SetSizeWithParentPivot(new Vector3(8, 4, 1));
        ExpectError("Object has no parent. This function requires a parent to scale.");
        Assert.Equal(Vector3.One, alone.Transform.LocalScale);
    }

    [IsolatedFact]
    public void A_sprite_renderer_fades_and_grows_from_its_drawn_size()
    {
        var renderer = NewObject("Sign")
            .Add(new SpriteRenderer { Sprite = s_sprite, Color = new Color(1f, 0f, 0f) });
        renderer.SetAlpha(0.25f);
        Assert.Equal(new Color(1f, 0f, 0f).WithAlpha(0.25f), renderer.Color);

        // The growth starts from the drawn size of (2, 1), so half of a linear second on the way
        // to (4, 2) gives (3, 1.5).
        renderer.DOSizeDelta(new Vector2(4, 2), 1f, Ease.Linear);
        Host.Run(0.5f);
        Check.Near(new Vector2(3, 1.5f), renderer.DrawnSize);
        // With no duration the size is set at once, even though the earlier animation is only
        // halfway.
        renderer.DOSizeDelta(new Vector2(1, 1));
        Assert.Equal(new Vector2(1, 1), renderer.Size);
    }

    [IsolatedFact]
    public void An_animation_step_colours_the_sprite_renderer_on_its_object()
    {
        var renderer = NewObject("Sign").Add(new SpriteRenderer { Sprite = s_sprite });
        // The step names no renderer, so it falls back to the one on its own object, which the
        // "This" in its display name shows. Restart on enable lets it play without a call from the
        // test.
        var animation = renderer.SceneObject.Add(
            new AnimationSequence
            {
                _steps =
                [
                    new AnimationSequenceStepSpriteRenderer { _value = Color.Black, _relative = false },
                ],
                _actionOnEnable = AnimationSequence.ActionOnEnable.Restart,
            }
        );

        Host.Run(0.5f);

        // After half a second red is at 0.5 on its way to black.
        Assert.Equal(0.5f, renderer.Color.R, 2);
        Assert.Equal("SpriteRenderer(This): Color", animation._steps[0].displayName);
    }
}
