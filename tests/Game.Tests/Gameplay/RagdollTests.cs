/*
 * Throws a one-limb ragdoll and checks the push, the loosened limb and how long the object lives.
 * Both tests instantiate the shared template, call Explode with a lifetime of 5 s and compare an
 * auto-removed ragdoll with a kept one.
 */
namespace Game.Tests;

public sealed class RagdollTests : EngineTest
{
    /// <summary>A ragdoll with one limb a metre to the right of its force point, and a rig to strip.</summary>
    private static readonly Template s_ragdoll = new(
        "Ragdoll",
        root =>
        {
            root.Add<Animator>();
            var rig = root.Add<RigBuilder>();
            var rigIK = root.Add(new CharacterRigBuilderIK { _rigBuilder = rig });
            var ik = root.Add(new CharacterIK { _rigBuilderIK = rigIK });
            var limb = root.AddChild("Body").AddChild("Limb", new Vector3(1, 1, 0));
            limb.Add(new Rigidbody { UsesGravity = false });
            limb.Add(new SphereCollider { Radius = 0.2f });
            var ragdoll = root.Add(
                new CharacterRagdoll
                {
                    _IK = ik,
                    _forcePoint = root.AddChild("Force", new Vector3(0, 1, 0)).Transform,
                }
            );
            // Runs last, when the limb already has its body and collider, so that it is found as a
            // part.
            ragdoll.GetParts();
        }
    );

    [IsolatedTheory]
    [InlineData(true, 4.5f)]
    [InlineData(false, 19.3255f)]
    public void A_thrown_ragdoll_lets_its_limbs_go_and_one_that_stays_is_thrown_four_times_as_hard_and_wider(
        bool autoRemove,
        float speed
    )
    {
        _ = Host;
        var ragdoll = s_ragdoll
            .Instantiate(new Vector3(0, 3, 0), Quaternion.Identity)
            .Require<CharacterRagdoll>();
        var part = Assert.Single(ragdoll.Parts);
        Assert.False(part.rigidbody!.Enabled || part.collider!.Enabled);

        ragdoll.Explode(autoRemove, 5f);

        Assert.True(part.rigidbody.Enabled && !part.rigidbody.IsKinematic && part.collider!.Enabled);
        // The limb moves from Body to the ragdoll's root but keeps its world place: spawn height 3
        // plus the local (1, 1, 0) gives (1, 4, 0).
        Assert.Equal(ragdoll.Transform, part.transform!.Parent);
        Check.Near(new Vector3(1, 4, 0), part.transform.Position);
        // 250 N over one step, fading over 10 m; kept: 1000 N over 30 m, from 0.15 m forward.
        var away = autoRemove ? Vector3.Right : Vector3.Normalize(new Vector3(1, 0, -0.15f));
        // The limb is 1 m away, so 5 m/s loses a tenth and leaves 4.5. Kept, the distance is about
        // 1.011 m and 20 m/s loses 1.011/30, leaving about 19.326.
        Check.Near(away * speed, part.rigidbody.Velocity, 1e-3f);
        Host.Step();
        Assert.False(ragdoll.Get<RigBuilder>().Exists() || ragdoll.Get<CharacterRigBuilderIK>().Exists());
        Assert.Equal(autoRemove ? "Default" : "Character", part.transform.SceneObject.Layer.ToString());
    }

    [IsolatedTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_auto_removed_ragdoll_is_gone_after_its_time_and_a_kept_one_stays(bool autoRemove)
    {
        _ = Host;
        var ragdoll = s_ragdoll.Instantiate().Require<CharacterRagdoll>();
        ragdoll.Explode(autoRemove, 5f);

        // Checks at 4.9 s and 5.1 s enclose the lifetime of 5 s; the later one shows that a kept
        // ragdoll is not merely removed late.
        Host.Run(4.9f);
        Assert.True(ragdoll.Exists());
        Host.Run(0.2f);
        Assert.Equal(!autoRemove, ragdoll.Exists());
        Host.Run(10f);
        Assert.Equal(!autoRemove, ragdoll.Exists());
    }
}
