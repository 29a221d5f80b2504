using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Engine;

/// <summary>The physics world's part in a frame, and the link between scene objects and the world's bodies.</summary>
internal static class PhysicsSystem
{
    private const int MaxReshows = 8; // for one body in one settling pass; more than bodies ever nest

    // Passes that sweep the continuous bodies within a step. Once one body of the world meets something, each
    // further pass sweeps every continuous body again, so that in a field of riders nearly every step ran all of
    // them. A body that a sweep stopped is kept apart by its ordinary contacts in the rest of the step.
    private const int SweepPasses = 1;

    private static readonly List<Rigidbody> s_bodies = [];
    private static readonly List<Rigidbody> s_movedBodies = [];
    private static readonly List<Collider> s_movedColliders = [];
    private static readonly List<Collider> s_triggers = [];
    private static readonly Dictionary<ulong, Collider> s_byShape = [];
    private static readonly List<RigidBodyShape> s_madeShapes = [];
    private static readonly List<IDynamicTreeProxy> s_reached = [];
    private static readonly Action<Arbiter> s_onBeginCollide = OnBeginCollide;
    private static World? s_world;
    private static int s_settlePass;
    private static bool? s_hasSleepers; // unknown until asked, after each step and each change of the bodies

    public static World World => s_world ??= CreateWorld();

    internal static List<Collider> Triggers => s_triggers;

    /// <summary>Before the step hooks: the transforms show the bodies' own poses, and writes to them are taken in.</summary>
    public static void BeginStep()
    {
        if (s_world is null)
            return;
        Sync();
        foreach (var body in s_bodies)
        {
            if (body.IsShowingBlend)
                body.ShowOwnPose();
        }
        SettleShown();
    }

    /// <summary>Moves the bodies by one step of game time.</summary>
    public static void Simulate(float seconds)
    {
        if (s_world is null)
            return;
        Sync();
        foreach (var body in s_bodies)
            body.BeforeStep();
        s_world.Step(seconds, multiThread: false);
        s_hasSleepers = null;
        foreach (var body in s_bodies)
            body.AfterStep();
        SettleShown();
        ContactBook.Collect(s_world);
    }

    /// <summary>Gives the enters, stays and exits of the step that just ran.</summary>
    public static void DeliverContacts() => ContactBook.Deliver();

    /// <summary>Places moving bodies between their last two steps, for smooth drawing at any frame rate.</summary>
    public static void Interpolate()
    {
        if (s_world is null)
            return;
        Sync();
        var blend = Time.PhysicsBlend;
        foreach (var body in s_bodies)
            body.ShowBlend(blend);
        SettleShown();
    }

    /// <summary>Takes in every transform write since the last call, so that the world matches the scene.</summary>
    public static void Sync()
    {
        for (var i = 0; i < s_movedBodies.Count; i++)
        {
            var body = s_movedBodies[i];
            body.IsMoved = false;
            if (body.TakeTransform())
                Refresh(body.Body!);
        }
        s_movedBodies.Clear();
        for (var i = 0; i < s_movedColliders.Count; i++)
        {
            var collider = s_movedColliders[i];
            collider.IsMoved = false;
            TakeTransform(collider);
        }
        s_movedColliders.Clear();
    }

    /// <summary>
    /// Our own writes to a body's transform move the transforms of the bodies below it too. Those keep their own
    /// poses: a body is carried by writes to its parents, not by a parent body's simulated motion.
    /// </summary>
    private static void SettleShown()
    {
        // A reshow moves the bodies below the one shown, so a body may need showing again once for each body above
        // it. Bodies nest only a few deep; a pose that never settles (not a number, say) must not keep the pass
        // going for ever.
        var pass = ++s_settlePass;
        for (var i = 0; i < s_movedBodies.Count; i++)
        {
            var body = s_movedBodies[i];
            body.IsMoved = false;
            if (body.SettledInPass != pass)
                (body.SettledInPass, body.ReshowsInPass) = (pass, 0);
            if (++body.ReshowsInPass > MaxReshows)
                continue;
            body.Reshow();
        }
        s_movedBodies.Clear();
    }

    public static void MarkMoved(Rigidbody body)
    {
        if (body.IsMoved || body.Body is null)
            return;
        body.IsMoved = true;
        s_movedBodies.Add(body);
    }

    public static void MarkMoved(Collider collider)
    {
        if (collider.IsMoved || !collider.IsInWorld)
            return;
        collider.IsMoved = true;
        s_movedColliders.Add(collider);
    }

    public static void AddBody(Rigidbody body)
    {
        s_bodies.Add(body);
        s_hasSleepers = null;
        body.Body!.BeginCollide += s_onBeginCollide;
        // Colliders that came to life first were scenery or belonged to a body further up.
        foreach (var collider in body.GetAllInChildren<Collider>())
        {
            if (collider.IsInWorld && FindBody(collider) == body)
                Reattach(collider);
        }
    }

    public static void RemoveBody(Rigidbody body)
    {
        s_bodies.Remove(body);
        s_hasSleepers = null;
        if (body.IsMoved)
            s_movedBodies.Remove(body);
        body.IsMoved = false;
        var colliders = body.Colliders.ToArray();
        foreach (var collider in colliders)
            Detach(collider);
        World.Remove(body.Body!);
        foreach (var collider in colliders)
        {
            // Hidden colliders wait for their own enabling; the rest fall to the next body or become scenery.
            if (collider.IsRunning && collider.SceneObject.IsActive)
                Attach(collider, except: body);
        }
    }

    public static void Attach(Collider collider) => Attach(collider, except: null);

    public static void Detach(Collider collider)
    {
        if (collider.Host is not { } host)
            return;
        RemoveShapes(collider, host);
        if (collider.AttachedRigidbody is { } body)
        {
            body.Colliders.Remove(collider);
            body.UpdateMass();
        }
        else
        {
            World.Remove(host);
        }
        if (collider.IsTrigger)
            s_triggers.Remove(collider);
        if (collider.IsMoved)
            s_movedColliders.Remove(collider);
        collider.IsMoved = false;
        collider.Host = null;
        collider.AttachedRigidbody = null;
        ContactBook.EndPairsOf(collider);
    }

    /// <summary>Takes a collider out and puts it back, which ends its contacts.</summary>
    public static void Reattach(Collider collider)
    {
        if (!collider.IsInWorld)
            return;
        Detach(collider);
        Attach(collider);
    }

    /// <summary>Makes a collider's shapes anew after a change of size or placement; its contacts go on.</summary>
    public static void Reshape(Collider collider)
    {
        if (collider.Host is not { } host)
            return;
        RemoveShapes(collider, host);
        AddShapes(collider, host, FrameOf(collider));
        collider.AttachedRigidbody?.UpdateMass();
    }

    public static void ReshapeAll(Rigidbody body)
    {
        foreach (var collider in body.Colliders)
        {
            if (collider.Host is { } host)
            {
                RemoveShapes(collider, host);
                AddShapes(collider, host, body.Transform);
            }
        }
        body.UpdateMass();
    }

    /// <summary>The collider that a shape of the world belongs to, if it is one of ours.</summary>
    public static Collider? ColliderOf(ulong shapeId) => s_byShape.GetValueOrDefault(shapeId);

    private static World CreateWorld()
    {
        var world = new World
        {
            Gravity = Physics.Gravity.ToJitter(),
            BroadPhaseFilter = ContactFilter.Instance,
            NarrowPhaseFilter = ContactFilter.Instance,
            // The regular solver's order of contacts changes from run to run even on one thread, and with it every
            // collision's outcome; this one keeps the same start and the same input to the same ride, at about the
            // same cost for a world of this size.
            SolveMode = SolveMode.Deterministic,
            CcdIterations = SweepPasses,
        };
        world.DynamicTree.Filter = ContactFilter.MayTouch;
        return world;
    }

    private static void Attach(Collider collider, Rigidbody? except)
    {
        if (collider.IsInWorld || !collider.IsRunning)
            return;
        var body = FindBody(collider, except);
        JBody host;
        if (body is not null)
        {
            host = body.Body!;
            body.Colliders.Add(collider);
            collider.BodyObject = body.SceneObject;
        }
        else
        {
            host = World.CreateRigidBody();
            host.MotionType = MotionType.Static;
            host.Tag = collider;
            host.Position = collider.Transform.Position.ToJitter();
            host.Orientation = collider.Transform.Rotation.ToJitter();
            SetSurface(host, collider.Material);
            collider.BodyObject = null;
        }
        collider.Host = host;
        collider.AttachedRigidbody = body;
        AddShapes(collider, host, body?.Transform ?? collider.Transform);
        if (collider.IsTrigger)
            s_triggers.Add(collider);
        if (body is not null)
        {
            body.UpdateMass();
            host.SetActivationState(true);
        }
    }

    private static void AddShapes(Collider collider, JBody host, Transform frame)
    {
        var placement =
            Matrix4x4.CreateTranslation(collider._center)
            * collider.Transform.Matrix
            * InverseRigid(frame.Position, frame.Rotation);
        collider.Placement = placement;
        var isDynamic = collider.AttachedRigidbody is { IsKinematic: false };
        try
        {
            collider.MakeShapes(placement, isDynamic, s_madeShapes);
        }
        catch (ArgumentException error)
        {
            // A degenerate mesh or size: the collider stays out of the world's way.
            Log.Error($"{collider} has no usable shape", error);
        }
        foreach (var shape in s_madeShapes)
        {
            host.AddShape(shape, MassInertiaUpdateMode.Preserve);
            s_byShape[shape.ShapeId] = collider;
            collider.Shapes.Add(shape);
        }
        s_madeShapes.Clear();
    }

    private static void RemoveShapes(Collider collider, JBody host)
    {
        foreach (var shape in collider.Shapes)
        {
            host.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
            s_byShape.Remove(shape.ShapeId);
        }
        collider.Shapes.Clear();
    }

    private static void TakeTransform(Collider collider)
    {
        if (collider.Host is not { } host)
            return;
        if (FindBody(collider) != collider.AttachedRigidbody)
        {
            Reattach(collider);
            return;
        }
        var isChanged = false;
        if (collider.IsScenery)
        {
            var (position, rotation) = (collider.Transform.Position, collider.Transform.Rotation);
            if (host.Position.ToEngine() != position || host.Orientation.ToEngine() != rotation)
            {
                host.Position = position.ToJitter();
                host.Orientation = rotation.ToJitter();
                isChanged = true;
            }
        }
        var frame = FrameOf(collider);
        var placement =
            Matrix4x4.CreateTranslation(collider._center)
            * collider.Transform.Matrix
            * InverseRigid(frame.Position, frame.Rotation);
        if (!IsNear(placement, collider.Placement))
        {
            Reshape(collider);
            isChanged = true;
        }
        if (isChanged)
            Refresh(host);
    }

    /// <summary>
    /// Wakes a sleeping body that a moved body now reaches, since the physics library wakes bodies only for simulated
    /// motion: a swinging or sliding piece of scenery would pass through a rider at rest. The library has already
    /// brought the moved body's boxes in its tree up to date, as it does for every pose or shape that is set.
    /// </summary>
    private static void Refresh(JBody body)
    {
        // Only a step puts bodies to sleep; in a field of riders that all ride, none needs looking for.
        s_hasSleepers ??= HasSleepers();
        if (s_hasSleepers == false)
            return;
        foreach (var shape in body.Shapes)
        {
            var sink = new ProxySink(s_reached);
            World.DynamicTree.Query(ref sink, shape.WorldBoundingBox);
        }
        foreach (var proxy in s_reached)
        {
            if (
                proxy is RigidBodyShape
                {
                    RigidBody: { IsActive: false, MotionType: MotionType.Dynamic } asleep
                }
            )
                asleep.SetActivationState(true);
        }
        s_reached.Clear();
    }

    private static bool HasSleepers()
    {
        foreach (var body in s_bodies)
        {
            if (body.Body is { IsActive: false, MotionType: MotionType.Dynamic })
                return true;
        }
        return false;
    }

    private static Transform FrameOf(Collider collider) =>
        collider.AttachedRigidbody?.Transform ?? collider.Transform;

    private static Rigidbody? FindBody(Collider collider, Rigidbody? except = null)
    {
        for (var transform = collider.Transform; transform is not null; transform = transform.Parent)
        {
            if (transform.SceneObject.Get<Rigidbody>() is { Body: not null } body && body != except)
                return body;
        }
        return null;
    }

    private static Matrix4x4 InverseRigid(Vector3 position, Quaternion rotation)
    {
        var frame = Matrix4x4.CreateFromQuaternion(rotation);
        frame.Translation = position;
        Matrix4x4.Invert(frame, out var inverse);
        return inverse;
    }

    private static bool IsNear(in Matrix4x4 a, in Matrix4x4 b)
    {
        var difference = a - b;
        return MathF.Abs(difference.M11)
                + MathF.Abs(difference.M12)
                + MathF.Abs(difference.M13)
                + MathF.Abs(difference.M21)
                + MathF.Abs(difference.M22)
                + MathF.Abs(difference.M23)
                + MathF.Abs(difference.M31)
                + MathF.Abs(difference.M32)
                + MathF.Abs(difference.M33)
                + MathF.Abs(difference.M41)
                + MathF.Abs(difference.M42)
                + MathF.Abs(difference.M43)
            < 1e-4f;
    }

    /// <summary>
    /// The body's own surface, which the physics library mixes into a contact as it begins. The per-collider values
    /// replace the mix once the contact is known, but by then the first impact's bounce is reckoned.
    /// </summary>
    public static void SetSurface(JBody body, PhysicsMaterial material)
    {
        body.Friction = material.Friction;
        body.Restitution = Maths.Clamp01(material.Bounciness);
    }

    /// <summary>Gives a new contact the surfaces' mixed friction and average bounciness.</summary>
    private static void OnBeginCollide(Arbiter arbiter)
    {
        ref var data = ref arbiter.Handle.Data;
        if (ColliderOf(data.Key.Key1) is not { } a || ColliderOf(data.Key.Key2) is not { } b)
            return;
        data.Friction = PhysicsMaterial.MixFriction(a.Material, b.Material);
        data.Restitution = Maths.Clamp01((a.Material.Bounciness + b.Material.Bounciness) / 2f);
    }
}
