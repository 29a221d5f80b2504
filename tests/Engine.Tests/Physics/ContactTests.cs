/*
 * Checks when contacts and trigger overlaps are reported, to whom and with what data. Tests set up
 * floors, zones and balls, attach a component that records its callbacks, run the host and compare
 * the records. Probe, the usual recorder, adds collisions and triggers into shared enter and exit
 * counts, so that one test can cover both kinds. HideOnEnter also changes the scene from inside
 * its callback, and Slider drives a ball so that a contact can be watched while it moves.
 */
namespace Engine.Tests;

public sealed class ContactTests : EngineTest
{
    /// <summary>
    /// The ways in which a contact is made to end. The two values ending in Other act on the floor
    /// and the rest on the ball, so that either side of the pair can be the one that goes.
    /// </summary>
    public enum Ending
    {
        Hide,
        DisableCollider,
        Destroy,
        MoveAway,
        HideOther,
        DestroyOther,
    }

    [IsolatedTheory]
    [InlineData(Ending.Hide, false)]
    [InlineData(Ending.DisableCollider, false)]
    [InlineData(Ending.Destroy, false)]
    [InlineData(Ending.MoveAway, false)]
    [InlineData(Ending.HideOther, false)]
    [InlineData(Ending.DestroyOther, false)]
    [InlineData(Ending.Hide, true)]
    [InlineData(Ending.DisableCollider, true)]
    [InlineData(Ending.Destroy, true)]
    [InlineData(Ending.MoveAway, true)]
    [InlineData(Ending.HideOther, true)]
    [InlineData(Ending.DestroyOther, true)]
    public void Every_enter_gets_one_exit_however_the_contact_ends(Ending ending, bool isTrigger)
    {
        // The floor's top is at y = 0 and the ball's radius is 0.5. In the solid case the ball
        // starts at 0.6 and falls the last 0.1; in the trigger case it starts at 0.3, already 0.2
        // deep, and has no gravity to carry it through.
        var (floor, floorProbe) = Floor();
        floor.Require<BoxCollider>().IsTrigger = isTrigger;
        // A trigger floor would let a falling ball through.
        var ball = Ball(new Vector3(0, isTrigger ? 0.3f : 0.6f, 0), usesGravity: !isTrigger);
        var ballProbe = ball.Add<Probe>();
        Host.Run(0.5f);
        // Half a second spans many steps, but only the first of them may count as an enter; the
        // later ones are stays.
        Assert.Equal(1, floorProbe.Enters);
        Assert.Equal(1, ballProbe.Enters);
        Assert.True(isTrigger ? ballProbe.TriggerStays > 0 : ballProbe.Stays > 0);

        switch (ending)
        {
            case Ending.Hide:
                ball.Hide();
                break;
            case Ending.DisableCollider:
                ball.Require<SphereCollider>().Enabled = false;
                break;
            case Ending.Destroy:
                ball.Destroy();
                break;
            case Ending.MoveAway:
                // The floor reaches only to x = 5, so at x = 10 the ball cannot land on it again
                // and cause a second enter.
                ball.Transform.Position = new Vector3(10, 5, 0);
                break;
            case Ending.HideOther:
                floor.Hide();
                break;
            case Ending.DestroyOther:
                floor.Destroy();
                break;
        }
        Host.Run(0.5f);

        // The probe of a destroyed object can still be read, as its fields outlive its removal
        // from the scene. The side that was hidden or destroyed must have been told of the exit
        // too.
        Assert.Equal(1, floorProbe.Exits);
        Assert.Equal(1, ballProbe.Exits);
        Assert.Equal(1, floorProbe.Enters);
        Assert.Equal(1, ballProbe.Enters);
        // Hiding can be undone, and a contact that forms after that is a new one, so the floor's
        // enters go up to 2.
        if (ending is Ending.Hide or Ending.HideOther)
        {
            (ending == Ending.Hide ? ball : floor).Show();
            Host.Run(0.5f);
            Assert.Equal(2, floorProbe.Enters);
        }
    }

    [IsolatedFact]
    public void A_contact_reaches_both_sides_with_points_and_normals_of_their_own()
    {
        var (_, floorProbe) = Floor();
        var ballProbe = Ball(new Vector3(0, 1, 0)).Add<Probe>();
        Host.Run(1f);

        // The normal points toward the side that receives it: up for the ball, down for the floor.
        // Each side is also given the other's collider, and the point lies on the floor's top at y
        // = 0.
        Check.Near(Vector3.Up, ballProbe.LastNormal, 0.05f);
        Check.Near(Vector3.Down, floorProbe.LastNormal, 0.05f);
        Assert.Equal(0f, ballProbe.LastPoint.Y, 0.05f);
        Assert.IsType<BoxCollider>(ballProbe.LastOther);
        Assert.IsType<SphereCollider>(floorProbe.LastOther);
    }

    [IsolatedFact]
    public void A_body_sliding_over_a_floor_stays_in_contact_until_it_leaves()
    {
        var (_, floorProbe) = Floor();
        var ball = Ball(new Vector3(-3, 0.5f, 0));
        // With rotation frozen the ball slides instead of rolling. The slider's speed is still 0
        // at first, so the ball settles before it is driven.
        ball.Require<Rigidbody>().Freeze = Freeze.Rotation;
        var slider = ball.Add<Slider>();
        Host.Run(0.5f);

        slider.Speed = 3f;
        Host.Run(1f);
        Assert.True(ball.Transform.Position.X > -0.5f, "The ball did not slide.");
        // At 3 m/s for 1 s the ball goes from x = -3 to about 0, still over the floor. The contact
        // point moves along with it, which must not count as leaving and entering again.
        Assert.Equal((1, 0), (floorProbe.Enters, floorProbe.Exits));
        Assert.True(floorProbe.LastPoint.Y < 0.05f);

        ball.Transform.Position = new Vector3(0, 5, 0);
        Host.Step(2);
        Assert.Equal((1, 1), (floorProbe.Enters, floorProbe.Exits));
    }

    [IsolatedFact]
    public void An_object_hidden_by_one_callback_gets_no_further_enters_from_that_step()
    {
        Floor();
        // The second floor lies exactly where the first does but is a trigger, so the ball comes
        // to a solid and a trigger surface at the same height. The first enter hides the ball and
        // the other must then be withheld, while the contact that did begin still gets its exit.
        var left = Floor(new Vector3(0, 0, 0), name: "second").Floor;
        left.Require<BoxCollider>().IsTrigger = true;
        var ball = Ball(new Vector3(0, 0.6f, 0));
        var hider = ball.Add<HideOnEnter>();
        Host.Run(0.5f);

        Assert.Equal(1, hider.Enters);
        Assert.Equal(1, hider.Exits);
    }

    [IsolatedFact]
    public void Contacts_that_begin_in_one_step_are_told_in_the_order_their_colliders_were_made()
    {
        var (_, floorProbe) = Floor();
        // Shuffled, so that the order of making differs from the order along x: the ball made
        // first stands at 5 - 3.5 = 1.5. All start at the same height and so reach the floor
        // together.
        int[] places = [5, 2, 7, 0, 3, 6, 1, 4];
        // ToList makes the balls once. Left as a lazy query, each later use of the sequence would
        // run the Select again and create more balls.
        var balls = places.Select(x => Ball(new Vector3(x - 3.5f, 0.55f, 0))).ToList();
        Host.Run(0.5f);

        Assert.Equal(balls.Count, floorProbe.Enters);
        Assert.Equal(balls.Select(ball => ball.Require<SphereCollider>()), floorProbe.EnteredFrom);
    }

    [IsolatedFact]
    public void A_trigger_overlaps_anything_but_pushes_nothing()
    {
        var zone = NewObject("zone");
        zone.Add(new BoxCollider { _size = new Vector3(4, 4, 4), _isTrigger = true });
        var probe = zone.Add<Probe>();
        var scenery = NewObject("scenery", new Transform { LocalPosition = new Vector3(1, 0, 0) });
        scenery.Add<BoxCollider>();
        var ball = Ball(new Vector3(0, 1, 0));
        Host.Run(0.5f);

        // The two are the falling ball and the scenery box. The latter has no body, nor has the
        // zone, so an overlap between two colliders that stand still is reported as well.
        Assert.Equal(2, probe.TriggerEnters);
        Assert.True(ball.Transform.Position.Y < 0f, "A trigger held the ball up.");
    }

    [IsolatedFact]
    public void A_collider_that_ignores_a_layer_neither_touches_nor_overlaps_it_yet_queries_find_it()
    {
        var riders = Layer.Named("Riders");
        var (lowFloor, lowProbe) = Floor(new Vector3(0, -3, 0), "low floor");
        var (highFloor, highProbe) = Floor(name: "high floor");
        highFloor.Layer = riders;
        var zone = NewObject("zone", new Transform { LocalPosition = new Vector3(0, 1, 0) });
        zone.Layer = riders;
        zone.Add(new BoxCollider { _size = new Vector3(4, 1, 4), _isTrigger = true });
        var zoneProbe = zone.Add<Probe>();
        var ball = Ball(new Vector3(0, 2, 0));
        // Ignoring the layer on the ball's side alone is enough for the pair. The ball falls
        // through the zone, which spans y from 0.5 to 1.5, and through the high floor at 0, and
        // lands on the low floor at -3.
        ball.Require<SphereCollider>().IgnoredLayers = LayerMask.Of(riders);
        var ballProbe = ball.Add<Probe>();
        Host.Run(1.5f);

        Assert.Equal((0, 0), (highProbe.Enters, zoneProbe.TriggerEnters));
        Assert.Equal(1, lowProbe.Enters);
        Assert.Equal([lowFloor.Require<BoxCollider>()], ballProbe.EnteredFrom);
        // What the ball ignores has no bearing on a ray. This one passes through the trigger zone
        // first and still reports the solid floor below it, 5 from its start.
        Assert.True(
            Physics.Raycast(new Vector3(0, 5, 0), Vector3.Down, out var hit, 10f)
                && hit.Collider == highFloor.Require<BoxCollider>(),
            "A ray did not find the floor that the ball passed through."
        );
    }

    /// <summary>
    /// The position given is the middle of the floor's top face; the box is 1 thick and so is
    /// centred 0.5 lower.
    /// </summary>
    private (SceneObject Floor, Probe Probe) Floor(Vector3 position = default, string name = "floor")
    {
        var floor = NewObject(name, new Transform { LocalPosition = position + new Vector3(0, -0.5f, 0) });
        floor.Add(new BoxCollider { _size = new Vector3(10, 1, 10) });
        return (floor, floor.Add<Probe>());
    }

    private SceneObject Ball(Vector3 position, bool usesGravity = true)
    {
        var ball = NewObject("ball", new Transform { LocalPosition = position });
        ball.Add(new SphereCollider { _radius = 0.5f });
        ball.Add(new Rigidbody { _usesGravity = usesGravity });
        return ball;
    }

    /// <summary>
    /// Enters and Exits count collisions and triggers together, so Enters includes TriggerEnters.
    /// Stays and EnteredFrom cover collisions only, and EnteredFrom keeps the order in which the
    /// enters were told.
    /// </summary>
    private sealed class Probe : Component
    {
        public int Enters;
        public int Stays;
        public int Exits;
        public int TriggerEnters;
        public int TriggerStays;
        public Vector3 LastNormal;
        public Vector3 LastPoint;
        public Collider? LastOther;
        public List<Collider> EnteredFrom = [];

        protected override void OnCollisionEnter(Collision collision)
        {
            Enters++;
            EnteredFrom.Add(collision.Collider);
            Note(collision);
        }

        protected override void OnCollisionStay(Collision collision)
        {
            Stays++;
            Note(collision);
        }

        protected override void OnCollisionExit(Collision collision) => Exits++;

        protected override void OnTriggerEnter(Collider other)
        {
            Enters++;
            TriggerEnters++;
        }

        protected override void OnTriggerStay(Collider other) => TriggerStays++;

        protected override void OnTriggerExit(Collider other) => Exits++;

        private void Note(Collision collision)
        {
            // Without a contact point there is nothing for GetContact(0) to return, so the values
            // noted last are kept.
            if (collision.ContactCount == 0)
                return;
            (LastNormal, LastPoint, LastOther) = (
                collision.GetContact(0).Normal,
                collision.GetContact(0).Point,
                collision.Collider
            );
        }
    }

    /// <summary>Holds a flat speed along x in every step, as a bike's riding model does.</summary>
    private sealed class Slider : Component
    {
        public float Speed;

        protected override void OnPhysicsStep()
        {
            var body = Require<Rigidbody>();
            // A speed of 0 leaves the body to the physics. Otherwise only X is replaced, so that
            // gravity and the floor still decide the vertical motion.
            if (Speed > 0f)
                body.Velocity = body.Velocity with { X = Speed };
        }
    }

    private sealed class HideOnEnter : Component
    {
        public int Enters;
        public int Exits;

        protected override void OnCollisionEnter(Collision collision) => Enter();

        protected override void OnTriggerEnter(Collider other) => Enter();

        protected override void OnCollisionExit(Collision collision) => Exits++;

        protected override void OnTriggerExit(Collider other) => Exits++;

        private void Enter()
        {
            // Hides its own object while the callback is still running, when other enters from the
            // same step may be waiting to be told.
            Enters++;
            SceneObject.Hide();
        }
    }
}
