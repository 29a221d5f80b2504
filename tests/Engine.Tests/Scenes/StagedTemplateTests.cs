using System.Collections;

namespace Engine.Tests;

public sealed class StagedTemplateTests : EngineTest
{
    private int _failuresLeft;

    /// <summary>Three parts, a stage each; the second fails while failures are left.</summary>
    private IEnumerable ThreeParts(SceneObject root)
    {
        root.AddChild("First");
        yield return null;
        if (_failuresLeft-- > 0)
            throw new InvalidOperationException("the second part broke");
        root.AddChild("Second");
        yield return null;
        root.AddChild("Third");
    }

    private static string[] Children(SceneObject root) =>
        [.. root.Transform.Children.ToArray().Select(child => child.SceneObject.Name)];

    [IsolatedFact]
    public void A_staged_template_builds_a_stage_a_call_and_a_copy_of_it_is_whole_whenever_it_is_asked_for()
    {
        var template = new Template("Parts", ThreeParts);
        Assert.Equal(
            [false, false, true, true],
            [.. Enumerable.Range(0, 4).Select(_ => template.BuildStage())]
        );
        Assert.True(template.IsBuilt);
        Assert.Equal(["First", "Second", "Third"], Children(template.Instantiate()));

        var asked = new Template("Parts", ThreeParts);
        Assert.False(asked.BuildStage());
        Assert.Equal(["First", "Second", "Third"], Children(asked.Instantiate()));

        var plain = new Template("Plain", root => root.AddChild("Only"));
        Assert.False(plain.IsBuilt);
        Assert.True(plain.BuildStage());
        Assert.Equal(["Only"], Children(plain.Instantiate()));
    }

    [IsolatedFact]
    public void A_stage_that_fails_leaves_no_half_tree_and_the_next_build_starts_afresh()
    {
        _failuresLeft = 1;
        var template = new Template("Parts", ThreeParts);
        Assert.False(template.BuildStage());
        Assert.Throws<InvalidOperationException>(() => template.BuildStage());
        Assert.False(template.IsBuilt);
        Assert.Equal(["First", "Second", "Third"], Children(template.Root));
    }

    [IsolatedFact]
    public void An_asynchronous_copy_of_a_staged_template_takes_a_frame_a_stage_and_arrives_whole()
    {
        var parent = NewObject("parent");
        var reference = new AssetReference(new Template("Parts", ThreeParts));
        SceneObject? copy = null;
        Place().Forget();
        Host.Step(2);
        Assert.Null(copy);
        Assert.Equal(0, parent.Transform.Children.Length);
        Host.Step();
        Assert.Equal(["First", "Second", "Third"], Children(copy!));

        async Task Place() => copy = await reference.InstantiateAsync(parent.Transform);
    }
}
