namespace Engine.Tests;

public sealed class CopyTests : EngineTest
{
    [IsolatedTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_copy_points_into_itself_and_shares_only_assets_and_outsiders(bool ofLiveObject)
    {
        var outsider = NewObject();
        var template = new Template(
            "Lamp",
            root =>
            {
                var bulb = root.AddChild("Bulb", new Vector3(0, 2, 0));
                var lamp = root.Add(
                    new Lamp
                    {
                        _outsider = outsider,
                        _curve = Curve.Constant(1),
                        _sockets = [new Socket { Bulb = bulb.Transform }],
                        Watts = 60,
                    }
                );
                lamp._switched.Wire(lamp.Count);
                lamp._switched.Wire(() => bulb.Hide());
            }
        );
        var source = (ofLiveObject ? template.Instantiate() : template.Root).Require<Lamp>();
        source.Switchings = 5;
        source._switched.Add(() => Assert.Fail("A run-time listener was copied."));

        var copy = source.SceneObject.Copy().Require<Lamp>();
        copy._switched.Raise();

        Assert.Same(copy.SceneObject.Find("Bulb")!.Transform, copy._sockets[0].Bulb);
        Assert.Equal(new Vector3(0, 2, 0), copy._sockets[0].Bulb!.Position);
        Assert.Same(outsider, copy._outsider);
        Assert.Same(source._curve, copy._curve);
        Assert.Equal((60, 1, 5), (copy.Watts, copy.Switchings, source.Switchings));
        Assert.False(copy._sockets[0].Bulb!.SceneObject.IsShown);
        Assert.True(source._sockets[0].Bulb!.SceneObject.IsShown);
    }

    private sealed class Socket
    {
        public Transform? Bulb;
    }

    private sealed class Lamp : Component
    {
        [Content]
        internal SceneObject? _outsider;

        [Content]
        internal Curve? _curve;

        [Content]
        internal List<Socket> _sockets = [];

        [Content]
        internal Signal _switched = new();

        [Content]
        public int Watts { get; set; }

        public int Switchings { get; set; }

        public void Count() => Switchings++;
    }
}
