using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Engine;

/// <summary>
/// The pairs of colliders that touch or overlap, step by step, and the enters, stays and exits that they give. Every
/// enter is answered by one exit, however the pair ends.
/// </summary>
internal static class ContactBook
{
    // Bits 0 to 3 of a contact's usage mark the slots still valid after the step, bits 4 to 7 those that its solve
    // used. A point that slid out of its slot in the step is dropped from the first set, yet it held the bodies apart.
    private const int SolvedShift = 4;
    private const uint TouchedSlots = ContactData.MaskContactAll | ContactData.MaskContactAll << SolvedShift;

    private static readonly Dictionary<ulong, Pair> s_byKey = [];
    private static readonly List<Pair> s_pairs = [];
    private static readonly Stack<Pair> s_spare = [];
    private static readonly List<IDynamicTreeProxy> s_candidates = new(capacity: 64);
    private static readonly List<(ulong Shape1, ulong Shape2, int Index)> s_contactOrder = new(capacity: 256);
    private static int s_step;
    private static bool s_hasEnded;

    /// <summary>Notes the solid contacts that the step left, and the overlaps of every trigger.</summary>
    public static void Collect(World world)
    {
        s_step++;
        foreach (var pair in s_pairs)
        {
            pair.ForA.ClearContacts();
            pair.ForB.ClearContacts();
        }
        // The world keeps its contacts in an order that changes from run to run; taken in the order of their shapes'
        // creation, the pairs, their points and their callbacks come in the same order every run.
        var contacts = world.RawData.Contacts;
        s_contactOrder.Clear();
        for (var i = 0; i < contacts.Length; i++)
            s_contactOrder.Add((contacts[i].Key.Key1, contacts[i].Key.Key2, i));
        s_contactOrder.Sort();
        foreach (var (_, _, index) in s_contactOrder)
            NoteContact(ref contacts[index]);
        foreach (var trigger in PhysicsSystem.Triggers)
            NoteOverlaps(world, trigger);
    }

    public static void Deliver()
    {
        DeliverExits();
        for (var i = 0; i < s_pairs.Count; i++)
        {
            var pair = s_pairs[i];
            if (pair.IsEnded || pair.Step != s_step)
                continue;
            var isEnter = !pair.HasEntered;
            pair.HasEntered = true;
            if (pair.IsTrigger)
                Send(pair, isEnter ? Hook.TriggerEnter : Hook.TriggerStay);
            else
                Send(pair, isEnter ? Hook.CollisionEnter : Hook.CollisionStay);
        }
        // What the callbacks hid, disabled or destroyed ends now.
        while (s_hasEnded)
            DeliverExits();
    }

    /// <summary>
    /// Ends every pair of a collider that leaves the world. Their exits come with the next delivery, or at once for a
    /// collider that is being destroyed, so that its own object still hears them.
    /// </summary>
    public static void EndPairsOf(Collider collider)
    {
        var isNow = collider.IsBeingDestroyed;
        foreach (var pair in s_pairs)
        {
            if (pair.A != collider && pair.B != collider)
                continue;
            pair.IsEnded = true;
            s_hasEnded = true;
            if (isNow && pair.HasEntered)
            {
                pair.HasEntered = false;
                SendExit(pair);
            }
        }
    }

    private static void DeliverExits()
    {
        s_hasEnded = false;
        var kept = 0;
        for (var i = 0; i < s_pairs.Count; i++)
        {
            var pair = s_pairs[i];
            if (!pair.IsEnded && pair.Step == s_step)
            {
                s_pairs[kept++] = pair;
                continue;
            }
            if (pair.HasEntered)
                SendExit(pair);
            s_byKey.Remove(pair.Key);
            pair.A = pair.B = null!;
            s_spare.Push(pair);
        }
        // An exit callback may have ended pairs that are still ahead of this pass, or behind it.
        s_pairs.RemoveRange(kept, s_pairs.Count - kept);
    }

    private static void SendExit(Pair pair)
    {
        pair.ForA.ClearContacts();
        pair.ForB.ClearContacts();
        Send(pair, pair.IsTrigger ? Hook.TriggerExit : Hook.CollisionExit);
    }

    private static void NoteContact(ref ContactData contact)
    {
        if ((contact.UsageMask & TouchedSlots) == 0)
            return;
        if (
            PhysicsSystem.ColliderOf(contact.Key.Key1) is not { } first
            || PhysicsSystem.ColliderOf(contact.Key.Key2) is not { } second
        )
            return;
        var pair = Note(first, second, isTrigger: false);
        if (pair is null)
            return;
        var firstIsBody1 = first.Host!.Handle == contact.Body1;
        var body1 = contact.Body1.Data.Position.ToEngine();
        var velocity1 = contact.Body1.Data.Velocity.ToEngine();
        var velocity2 = contact.Body2.Data.Velocity.ToEngine();
        var forA = pair.A == first == firstIsBody1;
        pair.ForA.RelativeVelocity = forA ? velocity2 - velocity1 : velocity1 - velocity2;
        pair.ForB.RelativeVelocity = -pair.ForA.RelativeVelocity;
        AddPoint(pair, contact.UsageMask, 0, contact.Contact0, body1, forA);
        AddPoint(pair, contact.UsageMask, 1, contact.Contact1, body1, forA);
        AddPoint(pair, contact.UsageMask, 2, contact.Contact2, body1, forA);
        AddPoint(pair, contact.UsageMask, 3, contact.Contact3, body1, forA);
    }

    /// <param name="body1IsA">Whether the pair's first collider is the contact's first body.</param>
    private static void AddPoint(
        Pair pair,
        uint usage,
        int slot,
        in ContactData.Contact contact,
        Vector3 body1,
        bool body1IsA
    )
    {
        if ((usage & (1u << slot | 1u << slot + SolvedShift)) == 0)
            return;
        var point = body1 + contact.RelativePosition1.ToEngine();
        // The normal pushes the second body along it and the first against it.
        var normal = contact.Normal.ToEngine();
        var normalForA = body1IsA ? -normal : normal;
        pair.ForA.AddContact(point, normalForA);
        pair.ForB.AddContact(point, -normalForA);
    }

    private static void NoteOverlaps(World world, Collider trigger)
    {
        foreach (var shape in trigger.Shapes)
        {
            var sink = new ProxySink(s_candidates);
            var box = shape.WorldBoundingBox;
            world.DynamicTree.Query(ref sink, box);
            foreach (var candidate in s_candidates)
            {
                if (
                    candidate is IColliderPart { Owner: var other } part
                    && other != trigger
                    && other.Host != trigger.Host
                    && Collider.Meet(trigger, other)
                    && Overlaps(shape, (RigidBodyShape)part)
                )
                    Note(trigger, other, isTrigger: true);
            }
            s_candidates.Clear();
        }
    }

    private static bool Overlaps(RigidBodyShape a, RigidBodyShape b)
    {
        var (bodyA, bodyB) = (a.RigidBody, b.RigidBody);
        return NarrowPhase.Overlap(
            a,
            b,
            bodyA.Orientation,
            bodyB.Orientation,
            bodyA.Position,
            bodyB.Position
        );
    }

    private static Pair? Note(Collider first, Collider second, bool isTrigger)
    {
        var (a, b) = first.Serial < second.Serial ? (first, second) : (second, first);
        var key = (ulong)(uint)a.Serial << 32 | (uint)b.Serial;
        if (!s_byKey.TryGetValue(key, out var pair))
        {
            pair = s_spare.Count > 0 ? s_spare.Pop() : new Pair();
            (pair.A, pair.B, pair.Key, pair.IsTrigger) = (a, b, key, isTrigger);
            (pair.HasEntered, pair.IsEnded) = (false, false);
            pair.ForA.Reset(a, b);
            pair.ForB.Reset(b, a);
            s_byKey[key] = pair;
            s_pairs.Add(pair);
        }
        // A pair that a trigger overlaps is a trigger pair, whatever solid contact the two also have.
        pair.IsTrigger |= isTrigger;
        pair.Step = s_step;
        return pair.IsEnded ? null : pair;
    }

    private static void Send(Pair pair, Hook hook)
    {
        SendTo(pair.A, pair.ForA, pair.B, hook);
        SendTo(pair.B, pair.ForB, pair.A, hook);
    }

    private static void SendTo(Collider self, Collision collision, Collider other, Hook hook)
    {
        SendTo(self.SceneObject, collision, other, hook);
        if (self.BodyObject is { } bodyObject && bodyObject != self.SceneObject)
            SendTo(bodyObject, collision, other, hook);
    }

    private static void SendTo(SceneObject target, Collision collision, Collider other, Hook hook)
    {
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component.IsDestroyed || !component.Traits.Overrides(hook))
                continue;
            if (hook is Hook.TriggerEnter or Hook.TriggerStay or Hook.TriggerExit)
                component.RaiseContact(hook, other);
            else
                component.RaiseContact(hook, collision);
        }
    }

    private sealed class Pair
    {
        public Collider A = null!;
        public Collider B = null!;
        public ulong Key;
        public bool IsTrigger;
        public bool HasEntered;
        public bool IsEnded;
        public int Step;
        public readonly Collision ForA = new();
        public readonly Collision ForB = new();
    }
}
