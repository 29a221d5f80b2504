/*
 * Covers the one shared root for world-space objects, which WorldCanvasManager holds in static
 * state. Push puts a transform under that root and makes a canvas when there is none, while Init
 * and the root setters choose an existing one. The tests run isolated and look at Root after each
 * change.
 */
namespace Vessa.Tests;

public sealed class WorldCanvasTests : EngineTest
{
    [IsolatedFact]
    public void Push_makes_one_world_canvas_reuses_it_and_makes_another_once_it_is_destroyed()
    {
        _ = Host;
        var first = NewObject("First", new Transform { LocalPosition = new Vector3(1f, 2f, 3f) }).Transform;
        var second = NewObject("Second").Transform;

        WorldCanvasUtility.Push(first);
        WorldCanvasUtility.Push(second);
        WorldCanvasUtility.Push(null);

        var root = WorldCanvasManager.Root!;
        Assert.Equal("CanvasWorld", root.SceneObject.Name);
        Assert.Equal(CanvasMode.World, root.SceneObject.Get<Canvas>()!.Mode);
        Assert.Equal(new Vector3(0.01f), root.LocalScale);
        Assert.Equal(new Vector2(1280f, 720f), root.SceneObject.Rect.SizeDelta);
        Assert.Same(root, first.Parent);
        // The local position is what survives the move, so under a root scaled by 0.01 the object
        // ends up elsewhere in the world.
        Assert.Equal(new Vector3(1f, 2f, 3f), first.LocalPosition);
        Assert.Equal((0, 1), (first.SiblingIndex, second.SiblingIndex));
        // Pushing a child that is already there moves it to the end, from index 0 to 1.
        WorldCanvasUtility.Push(first);
        Assert.Equal(1, first.SiblingIndex);

        root.SceneObject.DestroyNow();
        // The new display shows that the size is taken when a canvas is made.
        Host.Display = new Display(720, 1280);
        var third = NewObject("Third").Transform;
        WorldCanvasUtility.Push(third);
        Assert.NotSame(root, WorldCanvasManager.Root);
        Assert.Equal(new Vector2(720f, 1280f), WorldCanvasManager.Root!.SceneObject.Rect.SizeDelta);
    }

    [IsolatedFact]
    public void Init_finds_a_world_canvas_and_the_last_root_setter_enabled_wins()
    {
        _ = Host;
        NewObject("Screen", new RectTransform()).Add<Canvas>();
        WorldCanvasManager.Init();
        Assert.Null(WorldCanvasManager.Root);

        var world = NewObject("World", new RectTransform());
        world.Add<Canvas>().Mode = CanvasMode.World;
        WorldCanvasManager.Init();
        Assert.Same(world.Transform, WorldCanvasManager.Root);

        var a = NewObject("A", new RectTransform());
        a.Add<WorldCanvasRootSetter>();
        var b = NewObject("B", new RectTransform());
        b.Add<WorldCanvasRootSetter>();
        Assert.Same(b.Transform, WorldCanvasManager.Root);
        // Hiding and showing enables this setter again, which makes it the latest and takes the
        // root back from b.
        a.Hide();
        a.Show();
        Assert.Same(a.Transform, WorldCanvasManager.Root);
        // A root that is already set stays, although the world canvas found earlier still exists.
        WorldCanvasManager.Init();
        Assert.Same(a.Transform, WorldCanvasManager.Root);
    }
}
