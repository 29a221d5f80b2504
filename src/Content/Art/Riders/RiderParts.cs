/*
 * Turns a look into low-poly shapes, each added to the list of the bone that carries it and placed
 * in that bone's space, so parts stay rigid and bend only at the joints. RiderBuilder runs Body,
 * Limbs, Head and Extras on one shared RiderMeshes and then draws what it holds; Head runs Face
 * and Hat itself, so calling those as well would double their pieces. Which list a shape joins
 * (solid, glow or glass) decides its material. The head's pieces are all sized from r, the head
 * radius times the look's head size, and are placed from HeadCentre, with Surface finding the
 * depth of face details.
 */
namespace Content;

/// <summary>The part builders that rider recipes pick from: bodies, limbs, heads, faces, headwear and touches.</summary>
public static class RiderParts
{
    /// <summary>Metres: the head's radius at a look's head size of 1.</summary>
    private const float HeadRadius = 0.21f;

    /// <summary>
    /// Only the two capsule torsos use this count; the other shapes state their own.
    /// </summary>
    private const int Sides = 10;

    /// <summary>
    /// These colours stay the same whatever palette a look picks.
    /// </summary>
    private static readonly Color Ink = Color.Hex(0x2A1E2E);
    private static readonly Color Shine = Color.White;
    private static readonly Color Blush = Color.Hex(0xFF8FA3);
    private static readonly Color Gold = Color.Hex(0xFFCB3D);
    private static readonly Color Steel = Color.Hex(0x9AA4B4);

    /// <summary>
    /// Splits the trunk between two bones: what hangs on the spine leans with it, what hangs on the
    /// hips stays behind. Except for the snowballs, which grow evenly, bulk stretches the torso in
    /// X and Z but not in Y, because the heights must keep matching the skeleton's fixed lengths.
    /// </summary>
    public static void Body(RiderLook look, RiderMeshes meshes)
    {
        var (spine, hips, bulk) = (meshes.Solid(RiderRig.Spine), meshes.Solid(RiderRig.Hips), look.Bulk);
        switch (look.Torso)
        {
            case TorsoShape.Round:
                // At bulk 1 this gives half sizes of 0.23 across, 0.21 up and 0.19 deep. Several
                // touches in Extras are placed to suit these figures, so change them together.
                spine.Add(
                    Shapes.Sphere(0.2f, 12, look.Top),
                    new(0, 0.13f, 0),
                    scale: new(1.15f * bulk, 1.05f, 0.95f * bulk)
                );
                break;
            case TorsoShape.Slim:
                spine.Add(
                    Shapes.Capsule(0.13f, 0.46f, Sides, look.Top),
                    new(0, 0.14f, 0),
                    scale: new(1.1f * bulk, 1f, 0.85f * bulk)
                );
                break;
            case TorsoShape.Boxy:
                spine.Add(Shapes.Box(new(0.42f * bulk, 0.38f, 0.28f * bulk), look.Top), new(0, 0.15f, 0));
                // The panel's centre lies on the box's front face, at half of 0.28 * bulk, so half
                // of its 0.04 depth is sunk and 0.02 shows.
                spine.Add(Shapes.Box(new(0.2f, 0.14f, 0.04f), look.Trim), new(0, 0.18f, 0.14f * bulk));
                break;
            case TorsoShape.Dress:
                spine.Add(
                    Shapes.Capsule(0.13f, 0.36f, Sides, look.Top),
                    new(0, 0.16f, 0),
                    scale: new(1.1f * bulk, 1f, 0.85f * bulk)
                );
                // The skirt belongs to the hips, so it doesn't swing up behind when the spine
                // leans forward. Its trim ring is slightly narrower than the hem, 0.29 against
                // 0.3, so that the two overlap.
                hips.Add(
                    Shapes.Cone(0.3f * bulk, 0.34f, 12, look.Bottom, topRadius: 0.14f * bulk),
                    new(0, -0.06f, 0)
                );
                hips.Add(Shapes.Torus(0.29f * bulk, 0.025f, 12, 5, look.Trim), new(0, -0.22f, 0));
                break;
            case TorsoShape.Snowballs:
                spine.Add(Shapes.Sphere(0.2f * bulk, 12, look.Top), new(0, 0.15f, 0));
                hips.Add(Shapes.Sphere(0.26f * bulk, 12, look.Bottom), new(0, -0.02f, 0));
                break;
        }
        // The dress and the snowballs have already put a shape of their own on the hips; the other
        // torsos need this box to join the legs to the trunk.
        if (look.Torso is not (TorsoShape.Dress or TorsoShape.Snowballs))
            hips.Add(
                Shapes.Box(new(0.34f * bulk, 0.2f, 0.24f * bulk), look.Bottom, 0.06f),
                new(0, -0.03f, 0)
            );
        // The head bone sits at NeckBase + Neck, and the extra 0.04 carries the rod up into the
        // head. With a Neck of 0.08 the rod is 0.06 + 0.08 + 0.04 = 0.18 long, so a longer neck
        // opens no gap at either end.
        var neckTop = RiderRig.NeckBase + look.Neck + 0.04f;
        spine.Rod(new(0, RiderRig.NeckBase - 0.06f, 0), new(0, neckTop, 0), 0.055f, look.Skin, 8);
    }

    /// <summary>
    /// Hangs each segment down its bone's -Y axis, the direction in which RiderBuilder places the
    /// next joint. Lengths come from RiderRig and bulk changes only the thickness, so the joints
    /// stay where the IK expects them.
    /// </summary>
    public static void Limbs(RiderLook look, RiderMeshes meshes)
    {
        var bulk = look.Bulk;
        foreach (
            var (arm, fore, hand) in new[]
            {
                (RiderRig.LeftArm, RiderRig.LeftForeArm, RiderRig.LeftHand),
                (RiderRig.RightArm, RiderRig.RightForeArm, RiderRig.RightHand),
            }
        )
        {
            // A ball centred on the joint looks the same however the arm turns, so it keeps the
            // shoulder closed. It is a little thicker than the arm, 0.075 against 0.065.
            meshes.Solid(arm).Add(Shapes.Sphere(0.075f * bulk, 8, look.Top), Vector3.Zero);
            // The middle lies half a bone down, and the length beyond the bone's own is shared by
            // both ends, so neighbouring segments overlap and no crack opens when the elbow bends.
            meshes
                .Solid(arm)
                .Add(
                    Shapes.Capsule(0.065f * bulk, RiderRig.UpperArm + 0.06f, 8, look.Top),
                    new(0, -RiderRig.UpperArm / 2f, 0)
                );
            // Short sleeves are only a change of colour here; the forearm keeps its shape and the
            // upper arm stays in the top's colour.
            meshes
                .Solid(fore)
                .Add(
                    Shapes.Capsule(
                        0.057f * bulk,
                        RiderRig.ForeArm + 0.02f,
                        8,
                        look.ShortSleeves ? look.Skin : look.Top
                    ),
                    new(0, -RiderRig.ForeArm / 2f, 0)
                );
            // Hands ignore bulk, as the shoes do, so they keep one size on thin and stout riders
            // alike.
            meshes
                .Solid(hand)
                .Add(Shapes.Sphere(0.07f, 8, look.Hands), new(0, -0.045f, 0), scale: new(0.9f, 1.1f, 1f));
            meshes.Solid(hand).Add(Shapes.Sphere(0.032f, 6, look.Hands), new(0, -0.03f, 0.05f));
        }
        foreach (
            var (upLeg, leg, foot) in new[]
            {
                (RiderRig.LeftUpLeg, RiderRig.LeftLeg, RiderRig.LeftFoot),
                (RiderRig.RightUpLeg, RiderRig.RightLeg, RiderRig.RightFoot),
            }
        )
        {
            meshes
                .Solid(upLeg)
                .Add(
                    Shapes.Capsule(0.08f * bulk, RiderRig.UpperLeg + 0.08f, 8, look.Bottom),
                    new(0, -RiderRig.UpperLeg / 2f, 0)
                );
            meshes
                .Solid(leg)
                .Add(
                    Shapes.Capsule(0.07f * bulk, RiderRig.LowerLeg + 0.02f, 8, look.Bottom),
                    new(0, -RiderRig.LowerLeg / 2f, 0)
                );
            // The foot bone is at the ankle, so the ground side of the shoe lies AnkleHeight below
            // it. The trim strip is 0.025 high and centred 0.0125 above that level, which puts its
            // underside exactly there. It is also 0.005 wider and longer than the shoe, so a rim
            // shows all round.
            var sole = -RiderRig.AnkleHeight;
            meshes
                .Solid(foot)
                .Add(Shapes.Box(new(0.13f, 0.09f, 0.22f), look.Shoes, 0.035f), new(0, sole + 0.05f, 0.045f));
            meshes
                .Solid(foot)
                .Add(
                    Shapes.Box(new(0.135f, 0.025f, 0.225f), look.Trim, 0.008f),
                    new(0, sole + 0.0125f, 0.045f)
                );
        }
    }

    /// <summary>The centre of the head, in the head bone's space.</summary>
    public static Vector3 HeadCentre(RiderLook look) => new(0, HeadRadius * look.HeadSize * 0.9f, 0.01f);

    /// <summary>
    /// Adds the skull, then the face and hat that fit it. The proportions below are repeated in
    /// Surface and in Hat's top: 0.9 for the boxy head's half height and half depth, 1.15 for the
    /// egg's height. Change them in all three places, or faces sink in and hats float.
    /// </summary>
    public static void Head(RiderLook look, RiderMeshes meshes)
    {
        var (head, r, c) = (meshes.Solid(RiderRig.Head), HeadRadius * look.HeadSize, HeadCentre(look));
        switch (look.Head)
        {
            case HeadShape.Round:
                head.Add(Shapes.Sphere(r, 14, look.Skin), c);
                break;
            case HeadShape.Boxy:
                head.Add(Shapes.Box(new(2f * r, 1.8f * r, 1.8f * r), look.Skin, 0.3f * r), c);
                break;
            case HeadShape.Egg:
                head.Add(Shapes.Sphere(r, 14, look.Skin), c, scale: new(0.95f, 1.15f, 1f));
                break;
        }
        Face(look, meshes);
        Hat(look, meshes);
    }

    /// <summary>
    /// Draws the features of one face style, then the cheeks, moustache and patch, which go with
    /// any style. Offsets are fractions of r measured from the head's centre, so a face grows with
    /// its head; +X is the side that the patch covers.
    /// </summary>
    public static void Face(RiderLook look, RiderMeshes meshes)
    {
        var (face, glow, r) = (
            meshes.Solid(RiderRig.Head),
            meshes.Glow(RiderRig.Head),
            HeadRadius * look.HeadSize
        );
        // With r at 0.21 the eyes sit 0.076 to either side and 0.021 above the centre.
        var eyeSpread = 0.36f * r;
        var eyeHeight = 0.1f * r;
        var hasPatch = look.Extras.HasFlag(RiderExtras.EyePatch);
        switch (look.Face)
        {
            // These four share one pair of eyes and differ in what is added below; Masked adds
            // nothing more.
            case FaceStyle.Happy or FaceStyle.Grin or FaceStyle.Cat or FaceStyle.Masked:
                Eye(look, face, -eyeSpread, eyeHeight, 0.16f * r);
                // The patch takes this eye's place, so drawing both would let the eye poke through
                // it.
                if (!hasPatch)
                    Eye(look, face, eyeSpread, eyeHeight, 0.16f * r);
                if (look.Face == FaceStyle.Happy)
                    Smile(look, face, -0.34f * r, 0.2f * r, 0.07f * r, Ink);
                if (look.Face == FaceStyle.Grin)
                {
                    // The ball is 0.09r deep from its middle to its front and sunk by 0.03r, so a
                    // shallow dark mouth bulges out. It reaches from -0.51r to -0.21r in height,
                    // and the white strip, from -0.315r to -0.225r, lies inside its upper part as
                    // teeth.
                    face.Add(
                        Shapes.Sphere(0.2f * r, 10, Ink),
                        Surface(look, 0, -0.36f * r, -0.03f * r),
                        scale: new(1.5f, 0.75f, 0.45f)
                    );
                    face.Add(
                        Shapes.Box(new(0.42f * r, 0.09f * r, 0.08f * r), Shine, 0.01f),
                        Surface(look, 0, -0.27f * r, 0.01f)
                    );
                }
                if (look.Face == FaceStyle.Cat)
                {
                    face.Add(
                        Shapes.Sphere(0.07f * r, 6, Blush),
                        Surface(look, 0, -0.12f * r, 0.02f * r),
                        scale: new(1.4f, 0.9f, 1f)
                    );
                    // Two small smiles, each 0.09r to either side of its own centre, meet at x =
                    // 0. Their shared corner is raised to -0.26r, which gives the cat's W-shaped
                    // mouth.
                    Smile(look, face, -0.3f * r, 0.09f * r, 0.04f * r, Ink, -0.09f * r);
                    Smile(look, face, -0.3f * r, 0.09f * r, 0.04f * r, Ink, 0.09f * r);
                    // Both whiskers of a side start at one point and end 0.35r further out; the
                    // tilts put one end 0.16r lower and the other 0.1r higher.
                    foreach (var side in new[] { -1f, 1f })
                    foreach (var tilt in new[] { -0.08f, 0.05f })
                    {
                        var from = Surface(look, side * 0.3f * r, -0.2f * r, 0.01f);
                        face.Rod(
                            from,
                            from + new Vector3(side * 0.35f * r, tilt * r * 2f, 0.05f * r),
                            0.01f,
                            Ink,
                            4
                        );
                    }
                }
                break;
            case FaceStyle.Robot:
                // The screen eyes go to the glow list, so they are drawn with the glow material
                // and cast no shadow, while the mouth bars stay solid.
                foreach (var side in new[] { -1f, 1f })
                    glow.Add(
                        Shapes.Box(new(0.26f * r, 0.2f * r, 0.05f), Color.Hex(0x5CF2FF), 0.01f),
                        Surface(look, side * eyeSpread, eyeHeight, 0f)
                    );
                // Three bars at -0.3r, -0.4r and -0.5r make a grille.
                for (var i = 0; i < 3; i++)
                    face.Add(
                        Shapes.Box(new(0.5f * r, 0.05f * r, 0.04f), Ink, 0.005f),
                        Surface(look, 0, (-0.3f - 0.1f * i) * r, 0f)
                    );
                break;
            case FaceStyle.Zombie:
                // One eye bulges: the white is sunk by 0.05r but is 0.1r deep, so it stands 0.05r
                // proud. The red pupil reaches 0.03r + 0.07r = 0.1r and therefore shows in front
                // of it. The other eye is a small, flat dark shape, which gives the uneven stare.
                face.Add(
                    Shapes.Sphere(0.2f * r, 10, Color.Hex(0xFFF6C8)),
                    Surface(look, -eyeSpread, eyeHeight, -0.05f * r),
                    scale: new(1f, 1f, 0.5f)
                );
                face.Add(
                    Shapes.Sphere(0.07f * r, 6, Color.Hex(0xD0203A)),
                    Surface(look, -eyeSpread, eyeHeight, 0.03f * r)
                );
                face.Add(
                    Shapes.Sphere(0.09f * r, 6, Ink),
                    Surface(look, eyeSpread, eyeHeight + 0.03f * r, 0f),
                    scale: new(1.3f, 0.6f, 0.5f)
                );
                face.Rod(
                    Surface(look, -0.22f * r, -0.36f * r, 0.01f),
                    Surface(look, 0.25f * r, -0.3f * r, 0.01f),
                    0.014f,
                    Ink,
                    4
                );
                // Stitches at x = -0.12r, 0.02r and 0.16r, each running from -0.25r to -0.42r. The
                // mouth line stays between -0.36r and -0.3r, so each stitch crosses it.
                for (var i = 0; i < 3; i++)
                {
                    var x = (-0.12f + 0.14f * i) * r;
                    face.Rod(
                        Surface(look, x, -0.25f * r, 0.01f),
                        Surface(look, x + 0.02f * r, -0.42f * r, 0.01f),
                        0.008f,
                        Ink,
                        4
                    );
                }
                face.Rod(
                    Surface(look, 0.15f * r, 0.62f * r, 0.005f),
                    Surface(look, 0.45f * r, 0.45f * r, 0.005f),
                    0.01f,
                    Color.Hex(0x3A5030),
                    4
                );
                break;
            case FaceStyle.Snowman:
                foreach (var side in new[] { -1f, 1f })
                    face.Add(
                        Shapes.Sphere(0.09f * r, 6, Ink),
                        Surface(look, side * eyeSpread, eyeHeight + 0.05f * r, 0f)
                    );
                var nose = Surface(look, 0, -0.08f * r, 0f);
                // The cone stands along Y; the turn of 90 degrees about X points it straight
                // ahead.
                face.Add(
                    Shapes.Cone(0.09f * r, 0.55f * r, 6, Color.Hex(0xFF8A2A)),
                    nose + new Vector3(0, 0, 0.22f * r),
                    new(90, 0, 0)
                );
                // Squaring i raises the ends: the middle lump lies at -0.42r and the outer two, at
                // i = -2 and 2, at -0.32r, so the five make a smile.
                for (var i = -2; i <= 2; i++)
                    face.Add(
                        Shapes.Sphere(0.05f * r, 5, Ink),
                        Surface(look, i * 0.12f * r, (-0.42f + 0.025f * i * i) * r, 0f)
                    );
                break;
        }
        if (look.Extras.HasFlag(RiderExtras.Cheeks))
        {
            // Each ball is flattened to 0.04r and sunk by 0.035r, so it shows as a thin blush and
            // not as a knob.
            foreach (var side in new[] { -1f, 1f })
                face.Add(
                    Shapes.Sphere(0.1f * r, 8, Blush),
                    Surface(look, side * 0.58f * r, -0.2f * r, -0.035f * r),
                    scale: new(1.2f, 0.8f, 0.4f)
                );
        }
        if (look.Extras.HasFlag(RiderExtras.Moustache))
        {
            // Each half reaches 0.195r from a centre only 0.13r off the middle, so the two overlap
            // under the nose. The tilt changes sign with the side, which makes both outer ends
            // droop.
            foreach (var side in new[] { -1f, 1f })
                face.Add(
                    Shapes.Sphere(0.15f * r, 8, look.Hair),
                    Surface(look, side * 0.13f * r, -0.2f * r, -0.03f * r),
                    new(0, 0, side * -15f),
                    new(1.3f, 0.5f, 0.5f)
                );
        }
        if (hasPatch)
        {
            face.Add(
                Shapes.Cylinder(0.2f * r, 0.04f, 8, Ink),
                Surface(look, eyeSpread, eyeHeight, 0f),
                new(90, 0, 0)
            );
            // The strap is a ring 1% wider than the head, just enough to show on its surface.
            face.Add(
                Shapes.Torus(r * 1.01f, 0.02f * r, 16, 4, Ink),
                HeadCentre(look) + new Vector3(0, 0.2f * r, 0),
                new(-15, 0, 20)
            );
        }
    }

    /// <summary>
    /// Adds the headwear, or nothing for None. Most hats are placed from the head's centre c and
    /// sized to wrap a ball of radius r; the antenna, crown and top hat stand on top instead,
    /// because they must follow the height of the head's shape.
    /// </summary>
    public static void Hat(RiderLook look, RiderMeshes meshes)
    {
        var (hat, glow, glass) = (
            meshes.Solid(RiderRig.Head),
            meshes.Glow(RiderRig.Head),
            meshes.Glass(RiderRig.Head)
        );
        var (r, c) = (HeadRadius * look.HeadSize, HeadCentre(look));
        // The highest point of the bare head, in the head bone's space. With r at 0.21 the centre
        // is 0.189 up, so the top is at 0.399 for a round head, 0.378 for a boxy one and about
        // 0.43 for an egg.
        var top =
            c
            + new Vector3(
                0,
                look.Head == HeadShape.Boxy ? 0.9f * r : r * (look.Head == HeadShape.Egg ? 1.15f : 1f),
                0
            );
        switch (look.Hat)
        {
            case Headwear.BikeHelmet:
                // Raising the dome by 0.1r and moving it back by 0.04r keeps its rim above the
                // eyes' centres and its bulk off the face.
                hat.Add(Dome(1.12f * r, 1.05f * r, look.Accent), c + new Vector3(0, 0.1f * r, -0.04f * r));
                hat.Add(
                    Shapes.Box(new(0.3f * r, 0.16f * r, 1.6f * r), look.Trim, 0.02f),
                    c + new Vector3(0, 1.08f * r, -0.1f * r),
                    new(8, 0, 0)
                );
                hat.Add(
                    Shapes.Box(new(1.3f * r, 0.08f * r, 0.4f * r), look.Accent.Darker(0.2f), 0.01f),
                    c + new Vector3(0, 0.42f * r, 1.02f * r),
                    new(-12, 0, 0)
                );
                break;
            case Headwear.Beanie:
                // The dome peaks at 0.2r + 1.0r = 1.2r, which still covers an egg head's 1.15r.
                // The bobble's lower edge is at 0.99r, so it sits firmly in the wool.
                hat.Add(Dome(1.05f * r, 1.0f * r, look.Accent), c + new Vector3(0, 0.2f * r, 0));
                hat.Add(
                    Shapes.Torus(1.04f * r, 0.13f * r, 16, 6, look.Trim),
                    c + new Vector3(0, 0.25f * r, 0)
                );
                hat.Add(Shapes.Sphere(0.26f * r, 8, look.Trim), c + new Vector3(0, 1.25f * r, 0));
                break;
            case Headwear.Antenna:
                // The rod ends at 0.5r, inside the glowing ball of radius 0.16r around 0.55r, so
                // no tip or gap shows.
                hat.Rod(top, top + new Vector3(0, 0.5f * r, 0), 0.012f, Steel, 5);
                glow.Add(Shapes.Sphere(0.16f * r, 8, look.Accent), top + new Vector3(0, 0.55f * r, 0));
                foreach (var side in new[] { -1f, 1f })
                    hat.Add(
                        Shapes.Cylinder(0.22f * r, 0.2f * r, 8, look.Trim, 0.01f),
                        c + new Vector3(side * 1.02f * r, 0, 0),
                        new(0, 0, 90)
                    );
                break;
            case Headwear.CatEars:
                foreach (var side in new[] { -1f, 1f })
                {
                    var ear = c + new Vector3(side * 0.55f * r, 0.8f * r, 0);
                    // The pink cone is smaller and sits 0.1r further forward, without which it
                    // would be lost inside this one. The lean changes sign with the side, so both
                    // ears point outwards.
                    hat.Add(Shapes.Cone(0.3f * r, 0.55f * r, 4, look.Hair), ear, new(0, 45, side * -22f));
                    hat.Add(
                        Shapes.Cone(0.17f * r, 0.38f * r, 4, Blush),
                        ear + new Vector3(0, -0.02f * r, 0.1f * r),
                        new(0, 45, side * -22f)
                    );
                }
                break;
            case Headwear.KnightHelmet:
                // The cylinder is wider than the head and hides the face. The two dark boxes that
                // form the cross-shaped slit reach 0.98r + 0.15r = 1.13r, just past its 1.1r, so
                // making it wider without moving them would swallow them.
                hat.Add(
                    Shapes.Cylinder(1.1f * r, 1.95f * r, 10, Steel, 0.2f * r),
                    c + new Vector3(0, 0.05f * r, 0)
                );
                hat.Add(
                    Shapes.Box(new(1.4f * r, 0.14f * r, 0.3f * r), Ink, 0.01f),
                    c + new Vector3(0, 0.12f * r, 0.98f * r)
                );
                hat.Add(
                    Shapes.Box(new(0.12f * r, 0.7f * r, 0.3f * r), Ink, 0.01f),
                    c + new Vector3(0, -0.2f * r, 0.98f * r)
                );
                // The plume climbs as it goes back: heights of 1.05r, 1.2r and 1.35r at depths of
                // -0.1r, -0.4r and -0.7r.
                for (var i = 0; i < 3; i++)
                    hat.Add(
                        Shapes.Sphere(0.3f * r, 8, look.Accent),
                        c + new Vector3(0, (1.05f + 0.15f * i) * r, (-0.1f - 0.3f * i) * r),
                        scale: new(0.6f, 1f, 1.3f)
                    );
                break;
            case Headwear.SpaceBubble:
                // The bubble goes to the glass list so that the face shows through it; in the
                // solid list it would be drawn with the opaque pieces' material.
                glass.Add(Shapes.Sphere(1.45f * r, 16, Color.White), c + new Vector3(0, 0.05f * r, 0));
                hat.Add(
                    Shapes.Torus(1.05f * r, 0.2f * r, 16, 6, look.Trim),
                    c + new Vector3(0, -1.15f * r, 0)
                );
                hat.Add(
                    Shapes.Box(new(0.3f * r, 0.3f * r, 0.1f * r), look.Accent, 0.01f),
                    c + new Vector3(0.75f * r, -1.1f * r, 0.75f * r),
                    new(0, 45, 0)
                );
                break;
            case Headwear.PirateHat:
                // Three sides turn the cylinder into a triangle, which makes the three-cornered
                // brim.
                hat.Add(
                    Shapes.Cylinder(1.6f * r, 0.12f * r, 3, look.Accent, 0.03f * r),
                    c + new Vector3(0, 0.62f * r, -0.1f * r),
                    new(0, -90, 0)
                );
                hat.Add(
                    Shapes.Cone(0.95f * r, 0.75f * r, 10, look.Accent, topRadius: 0.72f * r),
                    c + new Vector3(0, 0.95f * r, -0.05f * r)
                );
                hat.Add(
                    Shapes.Sphere(0.18f * r, 8, look.Trim),
                    c + new Vector3(0, 1.0f * r, 0.78f * r),
                    scale: new(1f, 1f, 0.5f)
                );
                break;
            case Headwear.ChefHat:
                hat.Add(Shapes.Cylinder(0.95f * r, 0.5f * r, 12, look.Trim), c + new Vector3(0, 0.8f * r, 0));
                // Five balls stand 72 degrees apart on a ring of 0.5r. Neighbouring centres are
                // about 0.59r apart, less than the 1.1r of two radii, so they merge into one puff,
                // and the ball above fills the middle.
                for (var i = 0; i < 5; i++)
                {
                    var angle = MathF.Tau * i / 5f;
                    hat.Add(
                        Shapes.Sphere(0.55f * r, 10, look.Trim),
                        c + new Vector3(MathF.Cos(angle) * 0.5f * r, 1.35f * r, MathF.Sin(angle) * 0.5f * r)
                    );
                }
                hat.Add(Shapes.Sphere(0.6f * r, 10, look.Trim), c + new Vector3(0, 1.65f * r, 0));
                break;
            case Headwear.NinjaHood:
                // The hood swallows the whole head, so the eye slot is a skin-coloured box laid
                // over it at eye height. Its front is at 0.82r + 0.25r = 1.07r, and Surface keeps
                // face details at 1.08r or more for this hat, so the eyes land just in front.
                hat.Add(Shapes.Sphere(1.06f * r, 14, look.Accent), c);
                hat.Add(
                    Shapes.Box(new(1.35f * r, 0.36f * r, 0.5f * r), look.Skin, 0.04f),
                    c + new Vector3(0, 0.1f * r, 0.82f * r)
                );
                hat.Add(
                    Shapes.Torus(1.06f * r, 0.07f * r, 16, 5, look.Trim),
                    c + new Vector3(0, 0.48f * r, 0)
                );
                foreach (var side in new[] { -1f, 1f })
                    hat.Add(
                        Shapes.Box(new(0.12f * r, 0.6f * r, 0.04f), look.Trim, 0.01f),
                        c + new Vector3(side * 0.15f * r, 0.2f * r, -1.08f * r),
                        new(20, 0, side * 25f)
                    );
                break;
            case Headwear.Crown:
                hat.Add(Shapes.Cylinder(0.62f * r, 0.28f * r, 8, Gold), top + new Vector3(0, 0.05f * r, 0));
                for (var i = 0; i < 8; i++)
                {
                    var angle = MathF.Tau * i / 8f;
                    hat.Add(
                        Shapes.Cone(0.13f * r, 0.3f * r, 4, Gold),
                        top
                            + new Vector3(
                                MathF.Cos(angle) * 0.55f * r,
                                0.33f * r,
                                MathF.Sin(angle) * 0.55f * r
                            )
                    );
                }
                // The jewel's centre is at 0.64r, just outside the band's 0.62r, so over half of
                // it stands out at the front.
                glow.Add(
                    Shapes.Sphere(0.11f * r, 6, Color.Hex(0xFF3E8A)),
                    top + new Vector3(0, 0.07f * r, 0.64f * r)
                );
                break;
            case Headwear.MessyHair:
                hat.Add(Dome(1.04f * r, 0.95f * r, look.Hair), c + new Vector3(0, 0.2f * r, -0.05f * r));
                // Seven tufts around the crown. The sine and cosine terms lean each one outwards
                // from its place on the ring, and the yaw of i * 40 differs from tuft to tuft, so
                // they don't look alike.
                for (var i = 0; i < 7; i++)
                {
                    var angle = MathF.Tau * i / 7f;
                    hat.Add(
                        Shapes.Cone(0.18f * r, 0.45f * r, 4, look.Hair),
                        c + new Vector3(MathF.Cos(angle) * 0.6f * r, 0.95f * r, MathF.Sin(angle) * 0.6f * r),
                        new(MathF.Sin(angle) * 35f, i * 40f, -MathF.Cos(angle) * 35f)
                    );
                }
                break;
            case Headwear.TopHat:
                // The brim lies 0.15r below the top so that the head fills its middle and the hat
                // doesn't hover. The ribbon, at 0.8r, is slightly wider than the hat's 0.78r, or
                // it would be hidden inside.
                hat.Add(
                    Shapes.Cylinder(1.3f * r, 0.08f * r, 14, Ink, 0.02f * r),
                    top + new Vector3(0, -0.15f * r, 0)
                );
                hat.Add(
                    Shapes.Cylinder(0.78f * r, 1.25f * r, 14, Ink, 0.03f * r),
                    top + new Vector3(0, 0.45f * r, 0)
                );
                hat.Add(
                    Shapes.Cylinder(0.8f * r, 0.22f * r, 14, look.Trim),
                    top + new Vector3(0, 0.05f * r, 0)
                );
                break;
            case Headwear.Mohawk:
                // A crest of spikes over the crown, from the brow to the back, each pointing straight out.
                for (var i = 0; i < 6; i++)
                {
                    // Degrees from straight up, growing towards the back in steps of 26: -25, 1,
                    // 27, 53, 79, 105. The first spike leans over the brow and the last points
                    // backwards and a little down. Turning the cone by -back about X lines its
                    // axis up with direction.
                    var back = float.Lerp(-25f, 105f, i / 5f);
                    var direction = new Vector3(
                        0,
                        MathF.Cos(Maths.Radians(back)),
                        -MathF.Sin(Maths.Radians(back))
                    );
                    hat.Add(
                        Shapes.Cone(0.16f * r, 0.6f * r, 4, look.Hair),
                        c + direction * 1.15f * r,
                        new(-back, 0, 0)
                    );
                }
                break;
        }
        // Outside the switch, so long hair goes with any hat. The ball is moved back by 0.12r,
        // which puts its front at 0.94r, behind the face, while its top and sides cover the skull.
        if (look.Extras.HasFlag(RiderExtras.LongHair))
        {
            hat.Add(Shapes.Sphere(1.06f * r, 12, look.Hair), c + new Vector3(0, 0.08f * r, -0.12f * r));
            hat.Add(
                Shapes.Box(new(1.6f * r, 1.5f * r, 0.55f * r), look.Hair, 0.2f * r),
                c + new Vector3(0, -0.65f * r, -0.55f * r)
            );
        }
    }

    /// <summary>
    /// Adds each touch whose flag is set, independently of the others, so they combine freely.
    /// Places depend on bulk and the rig but not on the torso's shape, so check a touch against
    /// each torso that is to wear it.
    /// </summary>
    public static void Extras(RiderLook look, RiderMeshes meshes)
    {
        var (spine, hips, bulk) = (meshes.Solid(RiderRig.Spine), meshes.Solid(RiderRig.Hips), look.Bulk);
        // Matches the round torso's half depth, 0.2 * 0.95 = 0.19 at bulk 1.
        var back = -0.19f * bulk;
        var extras = look.Extras;
        if (extras.HasFlag(RiderExtras.Backpack))
        {
            // The pack is 0.16 deep with its centre 0.04 behind the back, so it sinks 0.04 into a
            // round torso. Its rear is at back - 0.12, and the pocket is centred 0.01 beyond that
            // so that it sticks out.
            spine.Add(Shapes.Box(new(0.32f, 0.34f, 0.16f), look.Trim, 0.04f), new(0, 0.15f, back - 0.04f));
            spine.Add(Shapes.Box(new(0.2f, 0.1f, 0.05f), look.Accent, 0.01f), new(0, 0.22f, back - 0.13f));
        }
        if (extras.HasFlag(RiderExtras.Cape))
            // A flattened flaring cone whose front half hides in the body, so only the cloak shows behind.
            spine.Add(
                Shapes.Cone(0.27f * bulk, 0.52f, 10, look.Accent, topRadius: 0.15f * bulk),
                new(0, 0.06f, back + 0.06f),
                new(12, 0, 0),
                new(1f, 1f, 0.35f)
            );
        // The path starts at the rear of the pelvis and curls up; being on the hips, the tail
        // doesn't follow the spine's lean.
        if (extras.HasFlag(RiderExtras.Tail))
            hips.Tube(
                [new(0, 0, -0.12f), new(0, 0.02f, -0.28f), new(0, 0.16f, -0.38f), new(0, 0.32f, -0.34f)],
                0.035f,
                look.Hair
            );
        if (extras.HasFlag(RiderExtras.Scarf))
        {
            spine.Add(Shapes.Torus(0.1f, 0.05f, 12, 6, look.Accent), new(0, RiderRig.NeckBase - 0.03f, 0));
            spine.Add(
                Shapes.Box(new(0.08f, 0.24f, 0.04f), look.Accent, 0.01f),
                new(0.07f, RiderRig.NeckBase - 0.17f, 0.19f * bulk),
                new(-10, 0, 8)
            );
        }
        // The bib is on the spine and the lower panel on the hips, so the apron parts at the waist
        // when the rider leans, as the body does.
        if (extras.HasFlag(RiderExtras.Apron))
        {
            spine.Add(
                Shapes.Sphere(0.16f * bulk, 10, look.Trim),
                new(0, 0.1f, 0.13f * bulk),
                scale: new(1f, 1.2f, 0.45f)
            );
            hips.Add(
                Shapes.Box(new(0.32f * bulk, 0.2f, 0.03f), look.Trim, 0.01f),
                new(0, -0.06f, 0.13f * bulk)
            );
        }
        if (extras.HasFlag(RiderExtras.Belt))
        {
            // The belt borrows the shoes' colour, so it needs none of its own in a look.
            spine.Add(
                Shapes.Torus(0.2f * bulk, 0.03f, 14, 4, look.Shoes),
                new(0, -0.02f, 0),
                scale: new(1.1f, 1f, 0.95f)
            );
            spine.Add(Shapes.Box(new(0.08f, 0.07f, 0.03f), Gold, 0.01f), new(0, -0.02f, 0.2f * bulk));
        }
        if (extras.HasFlag(RiderExtras.Spikes))
        {
            // Three spikes a side, at 0.12, 0.17 and 0.22 times bulk, each leaning 20 degrees
            // outwards.
            foreach (var side in new[] { -1f, 1f })
                for (var i = 0; i < 3; i++)
                    spine.Add(
                        Shapes.Cone(0.025f, 0.08f, 4, Steel),
                        new(side * (0.12f + 0.05f * i) * bulk, 0.3f, 0),
                        new(0, 0, side * -20f)
                    );
            spine.Add(Shapes.Torus(0.085f, 0.025f, 10, 4, Ink), new(0, RiderRig.NeckBase - 0.02f, 0));
        }
        if (extras.HasFlag(RiderExtras.ShoulderPads))
        {
            // The pads sit at the shoulder joints but belong to the spine, so they stay level
            // while the arms swing. They take the trim colour unless the accent equals Steel.
            foreach (var side in new[] { -1f, 1f })
                spine.Add(
                    Shapes.Sphere(0.11f, 8, look.Accent == Steel ? Steel : look.Trim),
                    RiderRig.Shoulder with
                    {
                        X = side * RiderRig.Shoulder.X,
                    },
                    scale: new(1.1f, 0.7f, 1f)
                );
        }
        if (extras.HasFlag(RiderExtras.Stripes))
        {
            // The rings are oval like the round torso. At bulk 1 they reach (0.2 + 0.022) * 1.12,
            // about 0.249 to the side, and so stand out from its 0.23.
            foreach (var height in new[] { 0.02f, 0.12f, 0.22f })
                spine.Add(
                    Shapes.Torus(0.2f * bulk, 0.022f, 14, 4, look.Trim),
                    new(0, height, 0),
                    scale: new(1.12f, 1f, 0.92f)
                );
        }
    }

    /// <summary>A point on the front of the head, <paramref name="lift"/> metres proud of it.</summary>
    private static Vector3 Surface(RiderLook look, float x, float y, float lift)
    {
        var (r, c) = (HeadRadius * look.HeadSize, HeadCentre(look));
        // Solves the head's shape for Z at the given X and Y, which are metres from its centre. A
        // ball gives sqrt(r² - x² - y²): for an eye at 0.36r and 0.1r that is about 0.93r. The egg
        // first divides Y by 1.15 to undo its stretch, and the box is flat. Beyond the outline the
        // root would be of a negative number and give NaN, so Max holds it at 0.
        var front = look.Head switch
        {
            HeadShape.Boxy => 0.9f * r,
            HeadShape.Egg => MathF.Sqrt(MathF.Max(r * r - x * x - y / 1.15f * (y / 1.15f), 0f)),
            _ => MathF.Sqrt(MathF.Max(r * r - x * x - y * y, 0f)),
        };
        // A hood covers the face, so what shows of it sits in front of the hood.
        if (look.Hat == Headwear.NinjaHood)
            front = MathF.Max(front, 1.08f * r);
        // Lift acts straight along Z, not along the surface's slope; a negative lift sinks the
        // piece into the head.
        return c + new Vector3(x, y, front + lift);
    }

    /// <summary>
    /// Sets a flattened dark ball into the head and a white fleck just in front of it. The fleck is
    /// moved up and towards +X on both eyes, not mirrored, so the two seem lit from one side.
    /// </summary>
    private static void Eye(RiderLook look, Pieces face, float x, float y, float size)
    {
        face.Add(Shapes.Sphere(size * 0.5f, 8, Ink), Surface(look, x, y, -0.01f), scale: new(1f, 1.3f, 0.6f));
        face.Add(
            Shapes.Sphere(size * 0.18f, 5, Shine),
            Surface(look, x + size * 0.15f, y + size * 0.22f, 0.012f)
        );
    }

    /// <summary>A curved line across the face, its corners turned up by <paramref name="curl"/>.</summary>
    private static void Smile(
        RiderLook look,
        Pieces face,
        float y,
        float halfWidth,
        float curl,
        Color color,
        float x = 0f
    )
    {
        Span<Vector3> path = stackalloc Vector3[7];
        for (var i = 0; i < path.Length; i++)
        {
            // Runs from -1 to 1 over the seven points, so 3 is half of the six steps and must
            // change with the path's length. Squaring t leaves the middle at y and lifts the
            // corners by curl: the happy mouth goes from -0.34r up to -0.27r. Each point passes
            // through Surface, so the line bends with the head.
            var t = i / 3f - 1f;
            path[i] = Surface(look, x + t * halfWidth, y + curl * t * t, 0f);
        }
        face.Tube(path, 0.012f * look.HeadSize, color, 5);
    }

    /// <summary>A cap of a ball cut at its middle, flat side down.</summary>
    private static Mesh Dome(float radius, float height, Color color)
    {
        // Half an outline for the lathe to spin: the centre of the base, which closes the flat
        // side, then seven points from the rim to the top in steps of 15 degrees. Radius and
        // height are separate, so the cap may be flatter than a true half ball.
        var profile = new Vector2[8];
        profile[0] = Vector2.Zero;
        for (var i = 0; i < 7; i++)
        {
            var angle = Maths.Radians(i * 15f);
            profile[i + 1] = new Vector2(radius * MathF.Cos(angle), height * MathF.Sin(angle));
        }
        // In floating point the cosine of 90 degrees is not quite 0, so the last point is set
        // exactly on the axis to close the tip.
        profile[^1] = new Vector2(0f, height);
        return Shapes.Lathe(profile, 14, color);
    }
}
