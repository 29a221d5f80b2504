/*
 * Builds the template of each look in RiderLooks.All and inspects the resulting tree of scene
 * objects, without stepping the engine. The theories run once per look: Looks hands out names, and
 * Look turns a name back into its look inside the test. One theory covers bones, rig and animator,
 * the other measures the standing figure, and the last test compares the looks with one another.
 */
namespace Content.Tests;

public sealed class RiderTests
{
    public static TheoryData<string> Looks => [.. RiderLooks.All.Select(look => look.Name)];

    /// <summary>
    /// Single throws when two looks share a name, so names must stay unique.
    /// </summary>
    private static RiderLook Look(string name) => RiderLooks.All.Single(look => look.Name == name);

    [IsolatedTheory]
    [MemberData(nameof(Looks))]
    public void Every_rider_has_the_skeleton_the_targets_a_rig_that_finds_each_limb_and_the_animator_states(
        string name
    )
    {
        var root = RiderBuilder.Template(Look(name)).Root;
        foreach (var bone in RiderRig.Bones)
            Assert.NotNull(root.Find(bone));

        var rig = root.Get<RigBuilder>()!;
        Assert.Equal(4, rig.Constraints.Count);
        foreach (var (target, limbRoot, middle, tip) in RiderRig.Limbs)
        {
            var constraint = rig.Find(target);
            Assert.NotNull(constraint);
            Assert.Equal(target, constraint.SceneObject.Name);
            Assert.Equal(
                (limbRoot, middle, tip),
                (
                    constraint.Root!.SceneObject.Name,
                    constraint.Middle!.SceneObject.Name,
                    constraint.Tip!.SceneObject.Name
                )
            );
            Assert.NotNull(constraint.Hint);
            // The three joints must lie on one branch of the skeleton, or bending the root would
            // not carry the tip along.
            Assert.True(
                constraint.Tip.IsUnder(constraint.Middle) && constraint.Middle.IsUnder(constraint.Root)
            );
        }

        var graph = root.Get<Animator>()!.Graph!;
        foreach (
            var state in new[]
            {
                RiderAnimations.Idle,
                RiderAnimations.Victory,
                RiderAnimations.BikeVictory,
                RiderAnimations.Falling,
                RiderAnimations.DoNothing,
            }
        )
            Assert.Contains(graph.States, s => s.Name == state);
        foreach (
            var parameter in new[]
            {
                RiderAnimations.IsGrounded,
                RiderAnimations.IsDriving,
                RiderAnimations.Blend,
                RiderAnimations.DeltaAngle,
            }
        )
            Assert.True(graph.Parameters.ContainsKey(parameter), parameter);
    }

    [IsolatedTheory]
    [MemberData(nameof(Looks))]
    public void A_standing_rider_is_about_a_toy_sized_person_and_its_head_is_drawn(string name)
    {
        var root = RiderBuilder.Template(Look(name)).Root;
        var bounds = ArtMeasure.WorldBounds(root);
        // Feet may sink 1 cm or hover 3 cm; the figure is measured as built, before any pose is
        // played.
        Assert.InRange(bounds.Min.Y, -0.01f, 0.03f);
        Assert.InRange(bounds.Max.Y, 1.45f, 2.1f);
        Assert.InRange(bounds.Size.X, 0.4f, 1.2f);
        Assert.InRange(bounds.Size.Z, 0.25f, 1.0f);
        Assert.NotNull(ArtMeasure.Named(root, RiderRig.Head).SceneObject.Get<MeshRenderer>());
    }

    [IsolatedFact]
    public void The_riders_differ_in_shape_not_only_in_colour()
    {
        var shapes = RiderLooks.All.Select(look => (look.Torso, look.Head, look.Face, look.Hat)).ToList();
        // Adding or removing a look means changing this number. Colour is left out of the tuple,
        // so two looks that differ only in colour count as duplicates.
        Assert.Equal(13, shapes.Count);
        Assert.Equal(shapes.Count, shapes.Distinct().Count());
        // Stricter than the line above: no hat may be worn twice, even on different bodies.
        Assert.Equal(RiderLooks.All.Count, RiderLooks.All.Select(look => look.Hat).Distinct().Count());
    }
}
