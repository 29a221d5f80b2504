/*
 * Compares the registered rider and bike settings with the looks they come from, then inspects the
 * prefab of each skin. The settings test pins the ids as positions in the lists, and the two
 * theories rely on that by using one number as both id and index into Configs. Their numbers come
 * from the look lists, so they grow with them. The prefabs' roots are read directly, without
 * instantiating them or running frames.
 */
using Game;

namespace Content.Tests;

public sealed class SkinCatalogueTests : EngineTest
{
    /// <summary>
    /// One case per index, from 0 to the count less one; a look added to the list gets its own case
    /// without a change here.
    /// </summary>
    public static TheoryData<int> Riders => [.. Enumerable.Range(0, RiderLooks.All.Count)];
    public static TheoryData<int> Bikes => [.. Enumerable.Range(0, BikeLooks.All.Count)];

    [IsolatedFact]
    public void The_settings_list_every_rider_and_bike_by_id_with_the_first_few_of_each_free()
    {
        SettingsAssets.Register();

        Assert.Equal(RiderLooks.All.Select(look => look.Name), FactoryConfig.Characters.Select(c => c.Name));
        // Ids must run from 0 to 12 without gaps and in list order. A new rider means a new count
        // here.
        Assert.Equal(Enumerable.Range(0, 13), FactoryConfig.Characters.Select(c => c.ID));
        Assert.Equal(Enumerable.Range(0, 8), FactoryBike.All().Select(c => c.ID));
        Assert.Equal(BikeLooks.All.Select(look => look.Name), FactoryBike.All().Select(c => c.Name));
        Assert.Equal(
            [0, 1, 2],
            FactoryConfig.Characters.Where(c => c.UnlockType == UnlockType.Free).Select(c => c.ID)
        );
        Assert.Equal([0, 1], FactoryBike.All().Where(c => c.UnlockType == UnlockType.Free).Select(c => c.ID));
        var trails = FactoryBike.All().Count(c => c.Trail is not null);
        Assert.InRange(trails, 3, 6);
        // Two separate enums are compared here, the settings' and the looks', by whether both call
        // the bike a motorbike. The id serves as the index into the looks.
        Assert.All(
            FactoryBike.All(),
            c =>
                Assert.Equal(c.Type == Game.BikeType.MotoBike, BikeLooks.All[c.ID].Type == BikeType.Motorbike)
        );
        Assert.Equal(CharacterRigBuilderIK.Limbs, RiderRig.Limbs);
    }

    [IsolatedTheory]
    [MemberData(nameof(Riders))]
    public void Every_rider_skin_is_wired_for_its_rig_its_poses_and_a_ragdoll_held_still(int id)
    {
        var root = CharacterCatalogue.Configs[id].Prefab!.Root;
        var skin = root.Require<CharacterSkin>();
        var rigIK = root.Require<CharacterRigBuilderIK>();
        var rig = root.Require<RigBuilder>();
        // Same compares references, so an equal component on another object would not pass.
        Assert.Same(rigIK, skin.IK!._rigBuilderIK);
        Assert.Same(root.Require<CharacterAnimationSync>(), skin.Animation!._animationSync);
        Assert.Equal(RiderRig.Hips, skin.Animation._hip!.SceneObject.Name);
        // Ties three things together for a limb: the constraint found in the rig by its target
        // name, the field that holds it, and the control transform the skin hands out. Swapping
        // left and right in one of them fails.
        foreach (
            var (constraint, control, target) in new[]
            {
                (rigIK._IKHandLeft, skin.ControlHandLeft, RiderRig.LeftHandTarget),
                (rigIK._IKHandRight, skin.ControlHandRight, RiderRig.RightHandTarget),
                (rigIK._IKLegLeft, skin.ControlLegLeft, RiderRig.LeftLegTarget),
                (rigIK._IKLegRight, skin.ControlLegRight, RiderRig.RightLegTarget),
            }
        )
        {
            Assert.Same(rig.Find(target), constraint);
            Assert.Same(constraint!.Transform, control);
        }

        var ragdoll = root.Require<CharacterRagdoll>();
        Assert.Equal(5, ragdoll.Parts.Count);
        Assert.All(
            ragdoll.Parts,
            part =>
            {
                // Until a ragdoll is thrown its bodies are kinematic and disabled and its
                // colliders are off, so they take no part in the physics of a riding character.
                Assert.True(part.rigidbody!.IsKinematic && !part.rigidbody.Enabled);
                Assert.False(part.collider!.Enabled);
                Assert.Same(part.transform, part.rigidbody.Transform);
            }
        );
        Assert.Contains(ragdoll.Parts, part => part.transform!.SceneObject.Name == RiderRig.Hips);
    }

    [IsolatedTheory]
    [MemberData(nameof(Bikes))]
    public void Every_bike_skin_is_wired_to_its_named_parts_paint_trail_and_tick(int id)
    {
        var root = BikeCatalogue.Configs[id].Prefab!.Root;
        var skin = root.Require<BikeSkin>();
        foreach (
            var (part, name) in new[]
            {
                (skin._handle, "Handle"),
                (skin._frontWheel, "FrontWheel"),
                (skin._backWheel, "BackWheel"),
                (skin._pedalLeft, "PedalLeft"),
                (skin._pedalRight, "PedalRight"),
                (skin._controlHandLeft, "ControlHandLeft"),
                (skin._controlHandRight, "ControlHandRight"),
                (skin._trailContainer, "TrailContainer"),
            }
        )
            Assert.Equal(name, part!.SceneObject.Name);
        // The crank is optional. Without an object of that name Find yields null, and the skin's
        // field must then be null too.
        Assert.Equal(root.Find("Crank")?.Transform, skin._crank);
        // All passes on an empty list, so the list is first shown to hold something.
        Assert.NotEmpty(skin._applyMaterialRenderers);
        Assert.All(
            skin._applyMaterialRenderers,
            renderer => Assert.Equal("Paint", renderer.SceneObject.Name)
        );
        // Despite the field's name, the tick's source must not loop.
        Assert.Same(GameSounds.PedalTick.clip, skin._asTick!.loopAudioSource!.Clip);
        Assert.False(skin._asTick.loopAudioSource.Loop);
    }
}
