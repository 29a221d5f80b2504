/*
 * Checks the model that BikeBuilder makes for each look in BikeLooks: its named parts are present
 * and rightly placed, and its wheels and overall size keep within set limits. Looks hands each
 * theory only a name, which Look turns back into the look before the template is built and
 * measured. ArtMeasure.Named throws when a part is missing, so a lookup is itself a check.
 */
namespace Content.Tests;

public sealed class BikeTests
{
    public static TheoryData<string> Looks => [.. BikeLooks.All.Select(look => look.Name)];

    /// <summary>
    /// Single throws on an unknown or repeated name, so look names must be unique.
    /// </summary>
    public static BikeLook Look(string name) => BikeLooks.All.Single(look => look.Name == name);

    [IsolatedTheory]
    [MemberData(nameof(Looks))]
    public void Every_bike_has_its_named_parts_in_their_places(string name)
    {
        var look = Look(name);
        var root = BikeBuilder.Template(look).Root;
        var handle = ArtMeasure.Named(root, "Handle");
        foreach (var grip in new[] { "ControlHandLeft", "ControlHandRight" })
            Assert.True(ArtMeasure.Named(root, grip).IsUnder(handle), grip);
        Check.Near(RiderRig.SeatPoint, ArtMeasure.Named(root, "Seat").Position);
        Assert.True(
            ArtMeasure.Named(root, "TrailContainer").Position.Z
                < ArtMeasure.Named(root, "BackWheel").Position.Z
        );
        Assert.Contains(
            root.GetAllInChildren<MeshRenderer>(),
            renderer => renderer.SceneObject.Name == "Paint"
        );

        // Find instead of Named, because a missing crank is valid here: only a look of type
        // Bicycle may have one.
        var crank = root.Find("Crank");
        Assert.Equal(look.Type == BikeType.Bicycle, crank is not null);
        // With a crank, both pedals must hang under it; without one, both sides are false and the
        // pedals' parent is left unchecked.
        foreach (var pedal in new[] { "PedalLeft", "PedalRight" })
            Assert.Equal(
                crank is not null,
                crank is not null && ArtMeasure.Named(root, pedal).IsUnder(crank.Transform)
            );
        Assert.True(
            ArtMeasure.Named(root, "PedalLeft").Position.X < 0
                && ArtMeasure.Named(root, "PedalRight").Position.X > 0
        );
    }

    [IsolatedTheory]
    [MemberData(nameof(Looks))]
    public void The_wheels_stand_on_the_ground_and_the_bike_fits_its_capsule(string name)
    {
        var root = BikeBuilder.Template(Look(name)).Root;
        foreach (var wheelName in new[] { "FrontWheel", "BackWheel" })
        {
            var wheel = ArtMeasure.Named(root, wheelName);
            var bounds = ArtMeasure.WorldBounds(wheel.SceneObject);
            // The ground is y = 0, so a wheel may float or sink by at most 0.005.
            Assert.InRange(bounds.Min.Y, -0.005f, 0.005f);
            Assert.Equal(0f, wheel.Position.X, 1e-4f);
            // The wheel is round about its own x: as tall as it is long.
            Assert.Equal(bounds.Size.Y, bounds.Size.Z, 0.03f);
            Assert.InRange(bounds.Size.X, 0.05f, 0.4f);
        }
        Assert.True(ArtMeasure.Named(root, "FrontWheel").Position.Z > 0.3f);
        Assert.True(ArtMeasure.Named(root, "BackWheel").Position.Z < -0.3f);

        var all = ArtMeasure.WorldBounds(root);
        Assert.InRange(all.Min.Y, -0.005f, 0.005f);
        Assert.InRange(all.Max.Y, 0.9f, 1.6f);
        Assert.InRange(all.Size.Z, 1.2f, 2.3f);
        Assert.InRange(all.Size.X, 0.3f, 1.0f);
        Assert.InRange(all.Center.X, -0.05f, 0.05f);
    }
}
