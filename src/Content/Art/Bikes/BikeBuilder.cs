/*
 * Builds a bike's objects and meshes from the numbers in a BikeLook. Build is the entry: it places
 * the named objects, then hands two collectors to the helpers, one for the fixed frame and one for
 * the steering handle. Frame pieces are in the root's space, while handle pieces are relative to
 * the front axle. Wheel and Crank keep collectors of their own, because those parts turn
 * separately. The helpers only add shapes to the collector they are given, so the frame and handle
 * must be drawn last, once everything has been added.
 */
namespace Content;

/// <summary>
/// Turns a bike recipe into a template with the named parts that the game moves: "Handle" (steers about its local
/// y, pivoting on the front axle), "FrontWheel" and "BackWheel" (spin about their local x), a bicycle's "Crank" (turns
/// about its local x, carrying "PedalLeft" and "PedalRight"), a motorbike's fixed pegs of the same names, the grips
/// "ControlHandLeft" and "ControlHandRight" under the handle, "Seat" and "TrailContainer". Paint is drawn on objects
/// named "Paint", which a skin tints.
/// </summary>
public static class BikeBuilder
{
    /// <summary>
    /// These colours are the same for every look. The two lamp colours are only used on pieces in
    /// the Lamps group, which is drawn with the glowing material.
    /// </summary>
    private static readonly Color Chrome = Color.Hex(0xD8DEE8);
    private static readonly Color Dark = Color.Hex(0x34323C);
    private static readonly Color SeatColor = Color.Hex(0x3A2E34);
    private static readonly Color Lamp = Color.Hex(0xFFF2B0);
    private static readonly Color TailLamp = Color.Hex(0xFF3A3A);

    /// <summary>Metres between the pedals and the bike's middle plane.</summary>
    private const float PedalSpread = 0.11f;

    /// <summary>
    /// Facets around a tyre and across its tread: round at a glance, light enough for a field of riders. Both even,
    /// so that a corner of the tread's middle, and not a flat, meets the ground.
    /// </summary>
    private const int TyreSides = 18;

    /// <summary>
    /// Corners of the tyre's cross-section. More of them multiply with TyreSides, so a small rise
    /// here costs many triangles per wheel.
    /// </summary>
    private const int TyreTubeSides = 6;

    /// <summary>
    /// A triangular section is enough for the rim, whose outer half is sunk into the tyre.
    /// </summary>
    private const int RimTubeSides = 3;

    /// <summary>
    /// Blocks around one knobbly tyre, 15 degrees apart. Only the dirt bike and the mountain bike
    /// have them.
    /// </summary>
    private const int Knobs = 24;

    /// <summary>
    /// The look's name goes into the template's name, as in "Bike BMX", so two looks need different
    /// names to be told apart.
    /// </summary>
    public static Template Template(BikeLook look) => new($"Bike {look.Name}", root => Build(root, look));

    /// <summary>
    /// Expects a root with none of these children yet: it adds objects and never looks for existing
    /// ones.
    /// </summary>
    public static void Build(SceneObject root, BikeLook look)
    {
        // An axle sits as high as its wheel's radius, so the tyre just reaches the ground at y =
        // 0. The BMX's front axle is at (0, 0.3, 0.5).
        var front = new Vector3(0, look.FrontRadius, look.FrontAxle);
        var back = new Vector3(0, look.BackRadius, look.BackAxle);
        var (frame, handle) = (new BikePieces(), new BikePieces());

        var handleObject = root.AddChild("Handle", front);
        var grip = look.Grip;
        // Grips are given from the bike's origin, but these objects hang under the handle, so the
        // front axle is subtracted. The BMX's right grip (0.3, 1.1, 0.3) becomes (0.3, 0.8, -0.2).
        handleObject.AddChild("ControlHandLeft", grip with { X = -grip.X } - front);
        handleObject.AddChild("ControlHandRight", grip - front);
        // This marks the rider's seat point itself; the visible cushion is drawn lower, by the
        // Seat method.
        root.AddChild("Seat", RiderRig.SeatPoint);
        // Level with the back axle and 12 cm behind the tyre's rear edge, so the trail starts
        // clear of the wheel. For the BMX, z is -0.5 - 0.3 - 0.12 = -0.92.
        root.AddChild(
            "TrailContainer",
            new Vector3(0, look.BackRadius, look.BackAxle - look.BackRadius - 0.12f)
        );

        var isMotor = look.Type == BikeType.Motorbike;
        // The front wheel is a sibling of the handle at the same point, not its child, so turning
        // the handle object does not carry the wheel along.
        Wheel(root.AddChild("FrontWheel", front), look, look.FrontRadius, isMotor);
        Wheel(root.AddChild("BackWheel", back), look, look.BackRadius, isMotor);
        // Both branches create "PedalLeft" and "PedalRight", but at different depths: directly
        // under the root for a motorbike, under "Crank" for a bicycle. Code that finds them by
        // path has to allow for both.
        if (isMotor)
            Pegs(root, look, frame);
        else
            Crank(root, look, frame);
        Seat(look, frame);
        Bars(look, handle, front);
        // This split must agree with BikeLook.Type, which calls each kind from Chopper onwards a
        // motorbike. A new bicycle kind therefore needs a place before Chopper in the enum and a
        // case here, or it gets a crank with a motorbike's frame.
        switch (look.Kind)
        {
            case BikeKind.Bmx:
            case BikeKind.City:
            case BikeKind.Racer:
            case BikeKind.Mountain:
                BicycleFrame(look, frame, handle, front, back);
                break;
            default:
                MotorFrame(look, frame, handle, front, back);
                break;
        }
        // Drawing turns the collected pieces into meshes, so a piece added to either collector
        // after this point would not appear.
        frame.DrawOn(root.AddChild("Frame"));
        handle.DrawOn(handleObject);
    }

    /// <summary>
    /// Models the wheel around its own origin in the y-z plane, with the axle along x, so the game
    /// can spin it about local x without wobble.
    /// </summary>
    private static void Wheel(SceneObject wheel, BikeLook look, float radius, bool isMotor)
    {
        var pieces = new BikePieces();
        var tube = look.TyreWidth;
        // Rings and cylinders are made around the y axis; a quarter turn about z lays that axis
        // along the axle.
        var across = new Vector3(0, 0, 90);
        // The ring's centre line is one tube radius inside the wheel's radius, so the tread's
        // outer edge lands exactly on it: for the BMX, 0.25 + 0.05 = 0.3. Build relies on this for
        // the axle's height.
        pieces.Parts.Add(
            Shapes.Torus(radius - tube, tube, TyreSides, TyreTubeSides, look.Tyre),
            Vector3.Zero,
            across
        );
        // The rim is centred on the tyre's inner edge, two tube radii in, so the two overlap and
        // leave no gap. On the BMX that is 0.3 - 0.1 = 0.2.
        pieces.Parts.Add(
            Shapes.Torus(radius - tube * 2f, tube * 0.45f, TyreSides, RimTubeSides, isMotor ? Dark : Chrome),
            Vector3.Zero,
            across
        );
        // A bicycle's small hub is chrome like its spokes, so that the wheel is drawn at once.
        (isMotor ? pieces.Paint : pieces.Parts).Add(
            Shapes.Cylinder(
                isMotor ? 0.07f : 0.035f,
                isMotor ? 0.12f : 0.08f,
                6,
                isMotor ? look.Paint : Chrome
            ),
            Vector3.Zero,
            across
        );
        var rim = radius - tube * 2f;
        // Five thick spokes stand 72 degrees apart, ten thin ones 36 degrees apart. Keep the
        // bicycle's number even, or two neighbours would lean to the same side where the circle
        // closes.
        var spokes = isMotor ? 5 : 10;
        for (var i = 0; i < spokes; i++)
        {
            // Measured from straight up towards the front, unlike the angles in Fender, which
            // start at the front.
            var angle = MathF.Tau * i / spokes;
            var out_ = new Vector3(0, MathF.Cos(angle), MathF.Sin(angle)) * rim;
            // Motorbike spokes are painted and so take the skin's tint. Bicycle spokes start 2 cm
            // to either side of the middle plane, inside the 8 cm hub, and meet the rim on the
            // plane.
            if (isMotor)
                pieces.Paint.Rod(Vector3.Zero, out_, 0.022f, look.Paint, 5);
            else
                pieces.Parts.Rod(new Vector3(i % 2 == 0 ? 0.02f : -0.02f, 0, 0), out_, 0.005f, Chrome, 3);
        }
        if (isMotor || look.Kind == BikeKind.Mountain)
        {
            // Knobs on the tread for an off-road grip: plain blocks, whose bevels no one would see at that size.
            var knobs = look.Kind is BikeKind.DirtBike or BikeKind.Mountain ? Knobs : 0;
            // Sized by the tube, so knobs grow with the tyre. One mesh is made and added at each
            // position.
            var knob = Shapes.Box(new(tube * 1.6f, tube * 0.6f, tube * 0.8f), look.Tyre, 0f);
            for (var i = 0; i < knobs; i++)
            {
                // The half step puts the first knob at 7.5 degrees, so the tyre's top and bottom
                // points fall midway between two knobs.
                var angle = MathF.Tau * (i + 0.5f) / knobs;
                // The centre is sunk by half the knob's height (0.3 of the tube), so its outer
                // face is level with the tyre's radius and the bike does not stand higher. For the
                // mountain bike, 0.3435 + 0.0165 = 0.36.
                var at = new Vector3(0, MathF.Cos(angle), MathF.Sin(angle)) * (radius - tube * 0.3f);
                pieces.Parts.Add(knob, at, new(-Maths.Degrees(angle), 0, 0));
            }
            // A chrome disc half as wide as the wheel, on the right side only.
            if (isMotor)
                pieces.Parts.Add(Shapes.Cylinder(radius * 0.5f, 0.02f, 12, Chrome), new(0.06f, 0, 0), across);
        }
        pieces.DrawOn(wheel);
    }

    /// <summary>
    /// Draws the turning parts on the "Crank" object, in its own space, and the chain on the fixed
    /// frame, in the root's space. Must get a bicycle's look, whose Feet is the crank's axle on the
    /// middle plane.
    /// </summary>
    private static void Crank(SceneObject root, BikeLook look, BikePieces frame)
    {
        var crank = root.AddChild("Crank", look.Feet);
        var pieces = new BikePieces();
        var length = look.CrankLength;
        var across = new Vector3(0, 0, 90);
        pieces.Parts.Add(Shapes.Cylinder(0.1f, 0.012f, 14, Chrome), new(0.05f, 0, 0), across);
        pieces.Parts.Rod(new(-PedalSpread, 0, 0), new(PedalSpread, 0, 0), 0.018f, Dark, 6);
        // The right arm points forwards and the left one backwards, half a turn apart. Each stands
        // 3 cm inside its pedal's point.
        pieces.Parts.Rod(
            new(PedalSpread - 0.03f, 0, 0),
            new(PedalSpread - 0.03f, 0, length),
            0.013f,
            Chrome,
            5
        );
        pieces.Parts.Rod(
            new(-PedalSpread + 0.03f, 0, 0),
            new(-PedalSpread + 0.03f, 0, -length),
            0.013f,
            Chrome,
            5
        );
        // The pedals turn with the crank and never about themselves, so they are drawn with it: the objects that
        // carry their names are only where the feet go.
        foreach (var (name, side) in new[] { ("PedalLeft", -1f), ("PedalRight", 1f) })
        {
            // One sign picks both the side and the direction of the arm. With the BMX's 0.15 crank
            // the left pedal is at (-0.11, 0, -0.15) and the right at (0.11, 0, 0.15), which must
            // stay in step with the arms above.
            var pedal = new Vector3(side * PedalSpread, 0, side * length);
            crank.AddChild(name, pedal);
            pieces.Parts.Add(
                Shapes.Box(new(0.16f, 0.03f, 0.08f), Dark, 0.008f),
                pedal + new Vector3(side * 0.03f, 0, 0)
            );
            // The pedal's plate is 0.16 wide around x = 0.14, so its outer edge is at 0.22; this
            // small light straddles that edge.
            pieces.Lamps.Add(
                Shapes.Box(new(0.02f, 0.02f, 0.06f), Color.Hex(0xFFB020), 0.004f),
                pedal + new Vector3(side * 0.11f, 0, 0)
            );
        }
        pieces.DrawOn(crank);
        // The chain, from the chainring back to the rear sprocket.
        var back = new Vector3(0.05f, look.BackRadius, look.BackAxle);
        // Both ends of the chain keep the chainring's x of 0.05, so it runs straight along the
        // bike.
        var ring = look.Feet + new Vector3(0.05f, 0, 0);
        // The two runs pass just inside the edges of the discs: 0.09 on the chainring of radius
        // 0.1, and 0.04 on the sprocket of radius 0.045. They belong to the frame because they
        // must not swing round with the crank.
        frame.Parts.Rod(ring + new Vector3(0, 0.09f, 0), back + new Vector3(0, 0.04f, 0), 0.008f, Dark, 4);
        frame.Parts.Rod(ring - new Vector3(0, 0.09f, 0), back - new Vector3(0, 0.04f, 0), 0.008f, Dark, 4);
        frame.Parts.Add(Shapes.Cylinder(0.045f, 0.012f, 10, Chrome), back, new(0, 0, 90));
    }

    /// <summary>
    /// The motorbike's counterpart of Crank: the pegs are fixed, so their objects hang on the root
    /// and their rods join the frame.
    /// </summary>
    private static void Pegs(SceneObject root, BikeLook look, BikePieces frame)
    {
        foreach (var (name, side) in new[] { ("PedalLeft", -1f), ("PedalRight", 1f) })
        {
            // Feet gives the right peg, and the sign mirrors it. The chopper's pegs are at x =
            // -0.22 and 0.22, with rods from 0.08 to 0.30 on each side.
            var peg = look.Feet with { X = side * look.Feet.X };
            root.AddChild(name, peg);
            frame.Parts.Rod(
                peg with
                {
                    X = side * 0.08f,
                },
                peg + new Vector3(side * 0.08f, 0, 0),
                0.018f,
                Chrome,
                6
            );
        }
    }

    private static void Seat(BikeLook look, BikePieces frame)
    {
        // The cushion hangs below the seat point by the rig's ankle height and 2 cm more. It does
        // not depend on the look, since the seat point is shared.
        var seat = RiderRig.SeatPoint - new Vector3(0, RiderRig.AnkleHeight + 0.02f, 0);
        var size =
            look.Type == BikeType.Motorbike
                ? new Vector3(0.28f, 0.08f, 0.5f)
                : new Vector3(0.17f, 0.07f, 0.26f);
        frame.Parts.Add(
            Shapes.Box(size, SeatColor, 0.03f),
            seat + new Vector3(0, 0, look.Type == BikeType.Motorbike ? 0.05f : 0.02f)
        );
    }

    /// <summary>The handlebar, the stem and the fork, in the handle's space around the front axle.</summary>
    private static void Bars(BikeLook look, BikePieces handle, Vector3 front)
    {
        // Everything below is relative to the front axle, so y = 0 is the axle's height and not
        // the ground.
        var isMotor = look.Type == BikeType.Motorbike;
        var grip = look.Grip - front;
        var left = grip with { X = -grip.X };
        // The bar's centre lies 10 cm behind the grips and a little below them. The chopper's lies
        // 30 cm below, which is what makes its bars tall.
        var middle = new Vector3(0, grip.Y - (look.Kind == BikeKind.Chopper ? 0.3f : 0.04f), grip.Z - 0.1f);
        var barColor = look.Kind is BikeKind.Chopper or BikeKind.Racer ? Chrome : Dark;
        var thickness = isMotor ? 0.02f : 0.014f;
        if (look.Kind == BikeKind.Racer)
        {
            // Drop bars: forward and down from the tops, curling back.
            foreach (var side in new[] { -1f, 1f })
            {
                // The grip is the top of the drop bar, where the hand objects are, so the rider
                // holds the tops and not the hooks.
                var top = grip with { X = side * grip.X };
                handle.Parts.Tube(
                    [
                        middle with
                        {
                            X = side * 0.03f,
                        },
                        top,
                        top + new Vector3(0, -0.02f, 0.1f),
                        top + new Vector3(0, -0.13f, 0.1f),
                        top + new Vector3(0, -0.15f, 0.02f),
                    ],
                    thickness,
                    barColor
                );
            }
        }
        else
        {
            // The in-between points are 60 per cent of the way from the middle to a grip, on the
            // straight line joining them. For the BMX's right side that is (0.18, 0.784, -0.24).
            handle.Parts.Tube(
                [left, left * 0.6f + middle * 0.4f, middle, grip * 0.6f + middle * 0.4f, grip],
                thickness,
                barColor
            );
        }
        // The sign of x points outwards, so each sleeve runs from 3 cm inside the grip to 7 cm
        // outside it: 0.27 to 0.37 for the BMX. A grip at x = 0 would give it no length.
        foreach (var end in new[] { left, grip })
            handle.Parts.Rod(
                end - new Vector3(MathF.Sign(end.X) * 0.03f, 0, 0),
                end + new Vector3(MathF.Sign(end.X) * 0.07f, 0, 0),
                isMotor ? 0.03f : 0.024f,
                Dark,
                8
            );

        // The fork leans back from the axle to the head of the frame, below the stem.
        var head = new Vector3(0, middle.Y - 0.12f, middle.Z - 0.08f);
        // The chopper's head lies in front of the bar's centre instead of behind it, and closer
        // below it.
        if (look.Kind == BikeKind.Chopper)
            head = new Vector3(0, middle.Y - 0.05f, middle.Z + 0.05f);
        handle.Paint.Rod(head, middle, thickness * 1.6f, look.Paint, 6);
        // Distance of each fork leg from the middle plane. It starts from the tyre's half width,
        // so the legs clear the tyre: 0.05 + 0.04 = 0.09 for the BMX.
        var forkWidth = look.TyreWidth + (isMotor ? 0.07f : 0.04f);
        foreach (var side in new[] { -1f, 1f })
        {
            var bottom = new Vector3(side * forkWidth, 0, 0);
            var crown = head + new Vector3(side * forkWidth, -0.05f, 0);
            var isSuspended = isMotor || look.Kind == BikeKind.Mountain;
            handle.Paint.Rod(
                bottom,
                crown,
                isSuspended ? 0.028f : 0.016f,
                isMotor && look.Kind != BikeKind.Scooter ? Chrome : look.Paint,
                6
            );
            // A thicker dark sleeve covers the upper 45 per cent of the leg and makes it look
            // sprung.
            if (isSuspended)
                handle.Parts.Rod(crown, Vector3.Lerp(crown, bottom, 0.45f), 0.04f, Dark, 6);
        }
        // The bridge joins the legs at their top ends and reaches 3 cm past each, so it follows
        // any change in fork width.
        handle.Parts.Add(
            Shapes.Box(new(forkWidth * 2f + 0.06f, 0.05f, 0.07f), Dark, 0.015f),
            head + new Vector3(0, -0.05f, 0)
        );
        // The dirt bike has no headlamp because its number plate takes that place. The lens is
        // flattened along z and bulges out of the front of its chrome housing.
        if (isMotor && look.Kind != BikeKind.DirtBike)
        {
            handle.Lamps.Add(
                Shapes.Sphere(0.09f, 10, Lamp),
                head + new Vector3(0, 0.0f, 0.1f),
                scale: new(1f, 1f, 0.6f)
            );
            handle.Parts.Add(
                Shapes.Cylinder(0.1f, 0.08f, 10, Chrome, 0.01f),
                head + new Vector3(0, 0, 0.06f),
                new(90, 0, 0)
            );
        }
        if (look.Kind == BikeKind.City)
        {
            // A wicker basket in front of the bar, and a bell.
            var basket = middle + new Vector3(0, -0.14f, 0.2f);
            handle.Parts.Add(Shapes.Cone(0.16f, 0.18f, 8, Color.Hex(0xD9A35E), topRadius: 0.19f), basket);
            // The hoop fits the basket's open top: the same 0.19 radius, raised by half of the
            // 0.18 height. Change these together.
            handle.Parts.Add(
                Shapes.Torus(0.19f, 0.015f, 8, 4, Color.Hex(0xB07A3E)),
                basket + new Vector3(0, 0.09f, 0)
            );
            handle.Parts.Add(
                Shapes.Sphere(0.06f, 8, Color.Hex(0xFF7AA8)),
                basket + new Vector3(-0.05f, 0.1f, 0.02f)
            );
            handle.Parts.Add(
                Shapes.Sphere(0.025f, 6, Chrome),
                left * 0.7f + middle * 0.3f + new Vector3(0, 0.03f, 0)
            );
        }
        if (look.Kind is BikeKind.Bmx)
            handle.Paint.Add(
                Shapes.Box(new(0.05f, 0.06f, 0.05f), look.Trim, 0.01f),
                middle + new Vector3(0, 0.03f, 0)
            );
        if (look.Kind == BikeKind.DirtBike)
        {
            handle.Paint.Add(
                Shapes.Box(new(0.26f, 0.2f, 0.04f), look.Trim, 0.02f),
                head + new Vector3(0, -0.02f, 0.1f),
                new(-20, 0, 0)
            );
            // Same tilt as the plate but 2 cm further forward, so the dark panel shows in front of
            // it.
            handle.Parts.Add(
                Shapes.Box(new(0.12f, 0.1f, 0.05f), Dark, 0.01f),
                head + new Vector3(0, -0.02f, 0.12f),
                new(-20, 0, 0)
            );
            // Mudguards added to the handle steer with it but do not spin, as they are not on the
            // wheel. This one is lifted 6 cm more and reaches 20 degrees past the top.
            handle.Paint.Add(
                Fender(look.FrontRadius + 0.05f, 0.1f, -10f, 110f, look.Paint),
                new(0, 0.06f, 0)
            );
        }
        if (look.Kind == BikeKind.City)
            handle.Paint.Add(Fender(look.FrontRadius + 0.03f, 0.07f, -20f, 120f, look.Paint), Vector3.Zero);
        if (look.Kind == BikeKind.Scooter)
            handle.Paint.Add(Fender(look.FrontRadius + 0.04f, 0.12f, 0f, 130f, look.Paint), Vector3.Zero);
    }

    private static void BicycleFrame(
        BikeLook look,
        BikePieces frame,
        BikePieces handle,
        Vector3 front,
        Vector3 back
    )
    {
        // Frame tubes are placed from the bike's origin; only the BMX's bar pad goes to the
        // handle.
        var crank = look.Feet;
        // 3 cm below the cushion's centre, which puts the tube's end just inside the cushion's
        // underside.
        var seatTop = RiderRig.SeatPoint - new Vector3(0, RiderRig.AnkleHeight + 0.05f, 0);
        var seatCluster = Vector3.Lerp(crank, seatTop, 0.72f);
        // The front axle cancels out, leaving 0.2 below and 0.18 behind the grips: (0, 0.9, 0.12)
        // for the BMX. Bars works out its own head from the same grip, at (0, 0.94, 0.12) here, so
        // the two sets of offsets must be changed together or the fork parts from the frame.
        var head = front + new Vector3(0, look.Grip.Y - front.Y - 0.2f, look.Grip.Z - 0.18f - front.Z);
        // Subtracting a negative z moves the lower end forwards, so the head tube slopes like the
        // fork.
        var headLow = head - new Vector3(0, 0.14f, -0.04f);
        var tube =
            look.Kind == BikeKind.Bmx ? 0.028f
            : look.Kind == BikeKind.Mountain ? 0.03f
            : 0.022f;
        frame.Paint.Rod(crank, seatTop, tube, look.Paint);
        frame.Paint.Rod(crank, headLow, tube * 1.15f, look.Paint);
        // The step-through frame has no straight top tube; a curved one starts just above the
        // crank and leaves the middle low.
        if (look.Kind == BikeKind.City)
            frame.Paint.Tube(
                [
                    crank + new Vector3(0, 0.05f, 0.05f),
                    Vector3.Lerp(crank, headLow, 0.5f) + new Vector3(0, 0.08f, 0),
                    head,
                ],
                tube,
                look.Paint
            );
        else
            frame.Paint.Rod(seatCluster, head, tube, look.Paint);
        frame.Paint.Rod(head, headLow, tube * 1.4f, look.Paint);
        foreach (var side in new[] { -1f, 1f })
        {
            // The stays end 3 cm outside the tyre's half width, so they pass on either side of the
            // wheel.
            var axle = back + new Vector3(side * (look.TyreWidth + 0.03f), 0, 0);
            frame.Paint.Rod(crank + new Vector3(side * 0.03f, 0, 0), axle, tube * 0.75f, look.Paint);
            frame.Paint.Rod(seatCluster + new Vector3(side * 0.02f, 0, 0), axle, tube * 0.7f, look.Paint);
        }
        frame.Parts.Rod(seatTop, RiderRig.SeatPoint - new Vector3(0, 0.1f, 0), 0.015f, Chrome, 6);
        if (look.Kind == BikeKind.City)
        {
            // From just in front of the top, at 90 degrees, to just below axle height at the back,
            // where 180 is level.
            frame.Paint.Add(Fender(look.BackRadius + 0.03f, 0.07f, 70f, 190f, look.Paint), back);
            frame.Parts.Add(
                Shapes.Box(new(0.16f, 0.02f, 0.3f), Chrome, 0.005f),
                back + new Vector3(0, look.BackRadius + 0.06f, 0.05f)
            );
            frame.Lamps.Add(
                Shapes.Box(new(0.06f, 0.04f, 0.02f), TailLamp, 0.006f),
                back + new Vector3(0, look.BackRadius + 0.04f, -0.12f)
            );
            frame.Paint.Add(
                Shapes.Box(new(0.02f, 0.08f, 0.45f), look.Trim, 0.01f),
                Vector3.Lerp(look.Feet, back, 0.5f) + new Vector3(0.1f, 0.02f, 0),
                new(-4, 0, 0)
            );
        }
        if (look.Kind == BikeKind.Bmx)
        {
            // A short peg on each side of each axle, from 5 to 14 cm off the middle plane.
            foreach (var axle in new[] { back, front })
            foreach (var side in new[] { -1f, 1f })
                frame.Parts.Rod(
                    axle + new Vector3(side * 0.05f, 0, 0),
                    axle + new Vector3(side * 0.14f, 0, 0),
                    0.022f,
                    Chrome,
                    6
                );
            // Subtracting the front axle moves the pad into the handle's space. For the BMX it
            // lands at (0, 0.76, -0.3), which is the bar's centre in Bars.
            handle.Parts.Add(
                Shapes.Box(new(0.32f, 0.05f, 0.05f), look.Trim, 0.015f),
                look.Grip with { X = 0 } - front + new Vector3(0, -0.04f, -0.1f)
            );
        }
        // Sits 45 per cent of the way up the down tube and 5 cm above it; the racer's, below,
        // stands in front of the seat tube instead.
        if (look.Kind == BikeKind.Mountain)
            frame.Paint.Add(
                Shapes.Capsule(0.03f, 0.16f, 8, look.Trim),
                Vector3.Lerp(crank, headLow, 0.45f) + new Vector3(0, 0.05f, 0),
                new(-50, 0, 0)
            );
        if (look.Kind == BikeKind.Racer)
            frame.Paint.Add(
                Shapes.Capsule(0.028f, 0.15f, 8, look.Trim),
                Vector3.Lerp(crank, seatTop, 0.45f) + new Vector3(0, 0, 0.05f),
                new(-20, 0, 0)
            );
    }

    private static void MotorFrame(
        BikeLook look,
        BikePieces frame,
        BikePieces handle,
        Vector3 front,
        Vector3 back
    )
    {
        var seat = RiderRig.SeatPoint;
        // The engine follows the pegs in height and length but stays on the middle plane. Moving a
        // look's Feet therefore moves the engine and all that is placed from it.
        var engine = new Vector3(0, look.Feet.Y + 0.05f, look.Feet.Z + 0.1f);
        var head = front + new Vector3(0, look.Grip.Y - front.Y - 0.25f, look.Grip.Z - 0.2f - front.Z);
        // Two arms carry the back wheel, starting outside the tyre and narrowing to the engine.
        // They are shared by all motorbikes; a kind without a case below would get nothing else
        // here.
        foreach (var side in new[] { -1f, 1f })
            frame.Parts.Rod(
                back + new Vector3(side * (look.TyreWidth + 0.05f), 0, 0),
                engine + new Vector3(side * 0.1f, 0, -0.1f),
                0.03f,
                Dark,
                6
            );
        switch (look.Kind)
        {
            case BikeKind.Chopper:
                frame.Paint.Rod(head, seat - new Vector3(0, 0.15f, 0.1f), 0.035f, look.Paint);
                frame.Paint.Rod(head, engine + new Vector3(0, 0, 0.15f), 0.035f, look.Paint);
                frame.Paint.Add(
                    Shapes.Sphere(0.17f, 12, look.Paint),
                    Vector3.Lerp(head, seat, 0.45f) + new Vector3(0, 0.04f, 0),
                    scale: new(0.9f, 0.75f, 1.5f)
                );
                // One number sets both the lean and the offset: 25 degrees gives 25 * 0.003 =
                // 0.075 m, so the two cylinders stand 15 cm apart and lean opposite ways.
                foreach (var tilt in new[] { -25f, 25f })
                    frame.Parts.Add(
                        Shapes.Cylinder(0.075f, 0.2f, 8, Chrome, 0.01f),
                        engine + new Vector3(0, 0.12f, tilt * 0.003f),
                        new(tilt, 0, 0)
                    );
                frame.Parts.Add(Shapes.Box(new(0.2f, 0.16f, 0.24f), Dark, 0.04f), engine);
                // The exhaust runs low along the right side only, 10 cm below the back axle at its
                // end.
                frame.Parts.Tube(
                    [
                        engine + new Vector3(0.14f, 0, 0.05f),
                        engine + new Vector3(0.16f, -0.1f, -0.2f),
                        back + new Vector3(0.16f, -0.1f, -0.1f),
                    ],
                    0.03f,
                    Chrome
                );
                frame.Parts.Rod(
                    seat + new Vector3(0, -0.05f, -0.22f),
                    seat + new Vector3(0, 0.3f, -0.3f),
                    0.02f,
                    Chrome
                );
                frame.Paint.Add(Fender(look.BackRadius + 0.04f, 0.16f, 60f, 185f, look.Paint), back);
                break;
            case BikeKind.Scooter:
                // The board's top is 3 cm below the feet: for the scooter, 0.36 - 0.06 + 0.03 =
                // 0.33.
                frame.Paint.Add(
                    Shapes.Box(new(0.36f, 0.06f, 0.6f), look.Trim, 0.02f),
                    new(0, look.Feet.Y - 0.06f, 0.05f)
                );
                frame.Paint.Add(
                    Shapes.Sphere(0.3f, 12, look.Paint),
                    seat + new Vector3(0, -0.32f, -0.08f),
                    scale: new(1f, 0.9f, 1.5f)
                );
                // The shield is placed from the front axle but belongs to the frame, so it stays
                // still when the handle turns.
                frame.Paint.Add(
                    Shapes.Box(new(0.42f, 0.55f, 0.1f), look.Paint, 0.05f),
                    front + new Vector3(0, 0.3f, -0.18f),
                    new(-15, 0, 0)
                );
                frame.Paint.Add(
                    Shapes.Box(new(0.2f, 0.18f, 0.18f), look.Paint, 0.05f),
                    front + new Vector3(0, look.FrontRadius + 0.05f, -0.2f)
                );
                frame.Lamps.Add(
                    Shapes.Box(new(0.1f, 0.05f, 0.02f), TailLamp, 0.008f),
                    seat + new Vector3(0, -0.2f, -0.52f)
                );
                break;
            case BikeKind.DirtBike:
                // The negative z, once subtracted, puts this end 15 cm in front of the seat point.
                frame.Paint.Rod(head, seat - new Vector3(0, 0.1f, -0.15f), 0.03f, look.Paint);
                frame.Paint.Rod(head, engine, 0.03f, look.Paint);
                frame.Paint.Add(
                    Shapes.Box(new(0.3f, 0.16f, 0.32f), look.Paint, 0.06f),
                    Vector3.Lerp(head, seat, 0.5f) + new Vector3(0, 0.02f, 0),
                    new(-10, 0, 0)
                );
                frame.Parts.Add(Shapes.Box(new(0.2f, 0.2f, 0.22f), Dark, 0.04f), engine);
                // Unlike the chopper's, this exhaust climbs and ends 25 cm above the back axle.
                frame.Parts.Tube(
                    [
                        engine + new Vector3(0.12f, 0.05f, 0.05f),
                        engine + new Vector3(0.15f, 0.2f, -0.2f),
                        back + new Vector3(0.14f, 0.25f, -0.15f),
                    ],
                    0.025f,
                    Chrome
                );
                frame.Paint.Add(
                    Shapes.Box(new(0.16f, 0.04f, 0.5f), look.Paint, 0.015f),
                    seat + new Vector3(0, -0.02f, -0.45f),
                    new(-14, 0, 0)
                );
                frame.Paint.Add(
                    Shapes.Box(new(0.03f, 0.18f, 0.22f), look.Trim, 0.01f),
                    seat + new Vector3(0.15f, -0.18f, -0.3f)
                );
                break;
            case BikeKind.SportBike:
                // The fairing encloses the engine's point, so no engine block is drawn for this
                // kind.
                frame.Paint.Add(
                    Shapes.Box(new(0.38f, 0.4f, 0.62f), look.Paint, 0.12f),
                    new(0, look.Feet.Y + 0.15f, 0.15f)
                );
                // Half a turn about y makes the nose slope the opposite way to the tail, which
                // uses the same wedge unturned.
                frame.Paint.Add(
                    Shapes.Wedge(new(0.36f, 0.3f, 0.42f), look.Paint),
                    head + new Vector3(0, 0.0f, -0.05f),
                    new(0, 180, 0)
                );
                frame.Paint.Add(
                    Shapes.Box(new(0.3f, 0.18f, 0.36f), look.Trim, 0.06f),
                    Vector3.Lerp(head, seat, 0.5f) + new Vector3(0, 0.0f, 0),
                    new(-8, 0, 0)
                );
                frame.Paint.Add(
                    Shapes.Wedge(new(0.26f, 0.18f, 0.36f), look.Paint),
                    seat + new Vector3(0, -0.03f, -0.38f)
                );
                // White vertices leave the screen's tint to the glass material. It needs the Glass
                // group, as the others are drawn with opaque materials.
                frame.Glass.Add(
                    Shapes.Box(new(0.26f, 0.2f, 0.02f), Color.White, 0.01f),
                    head + new Vector3(0, 0.2f, 0.12f),
                    new(-50, 0, 0)
                );
                frame.Lamps.Add(
                    Shapes.Box(new(0.12f, 0.04f, 0.02f), TailLamp, 0.008f),
                    seat + new Vector3(0, -0.08f, -0.56f)
                );
                frame.Parts.Tube(
                    [
                        new Vector3(0.14f, look.Feet.Y, 0.1f),
                        back + new Vector3(0.14f, 0.02f, 0.05f),
                        back + new Vector3(0.14f, 0.1f, -0.2f),
                    ],
                    0.04f,
                    Chrome
                );
                break;
        }
    }

    /// <summary>A curved mudguard in the y-z plane, over the wheel from one angle to another, in degrees from the front.</summary>
    private static Mesh Fender(float radius, float width, float fromDegrees, float toDegrees, Color color)
    {
        // Nine points make eight straight segments, which is smooth enough for such a narrow
        // strip.
        var path = new Vector3[9];
        for (var i = 0; i < path.Length; i++)
        {
            // Dividing by length - 1 as a float includes both end angles. From 70 to 190 degrees
            // the step is 15, so the middle point is at 130.
            var angle = Maths.Radians(float.Lerp(fromDegrees, toDegrees, i / (path.Length - 1f)));
            // 0 degrees is the front, 90 the top and 180 the back, centred on the origin; the
            // caller's position moves it to the axle.
            path[i] = new Vector3(0, MathF.Sin(angle), MathF.Cos(angle)) * radius;
        }
        // The section is a flat rectangle, centred across the wheel and 2 cm thick. Closing it
        // gives the strip an inner face too, so it can be seen from below.
        return Shapes.Extrude(
            path,
            [new(-width / 2f, 0f), new(-width / 2f, 0.02f), new(width / 2f, 0.02f), new(width / 2f, 0f)],
            color,
            isClosed: true
        );
    }
}
