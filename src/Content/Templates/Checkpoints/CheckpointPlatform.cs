using Game;

namespace Content;

/// <summary>
/// The checkpoint platform. Its origin is the middle of the deck's top, and it faces the riders that arrive: its
/// forward axis points back down the course, where its flags can be read. Rails run along both sides; the back wall
/// across the arrival edge is hidden, for a course to show behind its first checkpoint, and the end wall across the
/// exit edge shows on the last checkpoint. Every object in it keeps unit scale.
/// </summary>
/// <remarks>
/// Riders come back within 0.8 of the landing pad's full size each way from the middle, so the pad is kept small:
/// the deck around it leaves a whole bike length between any revive point and the rails or walls.
/// </remarks>
public static class CheckpointPlatform
{
    public const float DeckWidth = 8f; // metres, across the course
    public const float DeckDepth = 8f; // metres, along the course
    private const float DeckThickness = 1f;

    /// <summary>
    /// Metres each way; revives land within 0.8 of it, so up to 1.6 m from the middle, which keeps a revived rider out
    /// of reach of a jetpack on the deck's side.
    /// </summary>
    public const float PadSize = 2f;
    private const float PadThickness = 0.06f;

    private const float RailHeight = 1f;
    private const float RailThickness = 0.4f;
    private const float EndWallHeight = 2.4f;
    private const float EndWallThickness = 0.5f;

    /// <summary>Of the deck's depth, as a level builder's resize gives it.</summary>
    private const float TriggerDepthShare = 0.85f;
    private const float TriggerHeight = 3f;
    private const float TriggerLift = 0.05f; // metres, so that the box does not touch the deck

    private const float PoleHeight = 2.8f; // above the rail
    private const float PoleRadius = 0.07f;
    private static readonly Vector3 FlagCloth = new(1.1f, 0.65f, 0.06f);

    private static readonly Color Deck = Color.Hex(0xF6EEDC);
    private static readonly Color DeckSide = Color.Hex(0xE2D3B4);
    private static readonly Color Trim = Color.Hex(0x5B5BD6);
    private static readonly Color Cap = Color.Hex(0xFFFFFF);
    private static readonly Color Pad = Color.Hex(0xC9C6FF);
    private static readonly Color Ink = Color.Hex(0x2A2A4A);
    private static readonly Color Unreached = Color.Hex(0xE5484D);
    private static readonly Color Reached = Color.Hex(0x30C26A);
    private static readonly Color[] s_confetti =
    [
        Color.Hex(0xFF5A5F),
        Color.Hex(0xFFC83D),
        Color.Hex(0x3DA5FF),
        Color.Hex(0xFF6FB5),
        Color.Hex(0x30C26A),
    ];
    private const int ConfettiPerColour = 8;

    public static Template Template { get; } = new("Checkpoint", root => Build(root, new Checkpoint()));

    /// <summary>The same platform as a Dropper level's checkpoint.</summary>
    public static Template Dropper { get; } =
        new("Dropper checkpoint", root => Build(root, new Dropper_Checkpoint()));

    private static void Build(SceneObject root, Checkpoint checkpoint)
    {
        root.Tag = GameConstant.TagCheckpoint;
        var (halfWidth, halfDepth) = (DeckWidth / 2f, DeckDepth / 2f);
        var railX = halfWidth - RailThickness / 2f;

        var deck = root.AddChild("Deck", new Vector3(0, -DeckThickness / 2f, 0));
        Model.Draw(deck, DeckMesh(), ArtMaterials.Toy);
        deck.Add(new BoxCollider { Size = new Vector3(DeckWidth, DeckThickness, DeckDepth) });

        var pad = Model.DrawChild(root, "Pad", PadMesh(), ArtMaterials.Toy, castsShadow: false)!;

        var left = Wall(root, "RailLeft", new Vector3(-railX, 0, 0), RailSize(), Trim);
        var right = Wall(root, "RailRight", new Vector3(railX, 0, 0), RailSize(), Trim);
        var back = Wall(
            root,
            "WallBack",
            new Vector3(0, 0, halfDepth - RailThickness / 2f),
            new Vector3(DeckWidth, RailHeight, RailThickness),
            Trim
        );
        back.SceneObject.Hide();
        var end = Wall(
            root,
            "WallEnd",
            new Vector3(0, 0, -(halfDepth - EndWallThickness / 2f)),
            new Vector3(DeckWidth, EndWallHeight, EndWallThickness),
            Ink
        );
        end.SceneObject.Hide();

        var poles = new Pieces();
        var redFlags = new Pieces();
        var greenFlags = new Pieces();
        foreach (var side in new[] { -1f, 1f })
        {
            // At the way out, so that the poles frame the way on and never stand between the camera and a
            // rider on the deck.
            var foot = new Vector3(side * railX, RailHeight, -(halfDepth - RailThickness / 2f));
            poles.Rod(foot, foot + new Vector3(0, PoleHeight, 0), PoleRadius, Cap);
            poles.Add(Shapes.Sphere(PoleRadius * 2f, 8, Cap), foot + new Vector3(0, PoleHeight, 0));
            // Each flag flies inward, over the deck.
            var cloth = foot + new Vector3(-side * FlagCloth.X / 2f, PoleHeight - FlagCloth.Y / 2f - 0.1f, 0);
            redFlags.Add(Shapes.Box(FlagCloth, Unreached, 0.02f), cloth);
            greenFlags.Add(Shapes.Box(FlagCloth, Reached, 0.02f), cloth);
        }
        Model.DrawChild(root, "FlagPoles", poles.Build(), ArtMaterials.Glossy);
        // The flags shine in their own colour, so that a checkpoint reads from far down the course.
        var red = root.AddChild("FlagRed");
        Model.Draw(red, redFlags.Build(), ArtMaterials.Glow);
        var green = root.AddChild("FlagGreen");
        Model.Draw(green, greenFlags.Build(), ArtMaterials.Glow);
        green.Hide();

        var unlockEffect = root.AddChild("VfxUnlock");
        foreach (var side in new[] { -1f, 1f })
            Confetti(
                unlockEffect,
                new Vector3(side * railX, RailHeight + PoleHeight, -(halfDepth - RailThickness / 2f))
            );
        unlockEffect.Hide();
        var playerEffect = root.AddChild("VfxPlayer");
        Sparkles(playerEffect);
        playerEffect.Hide();

        root.Add(
            new BoxCollider
            {
                Size = new Vector3(
                    DeckWidth - 2f * RailThickness - 0.1f,
                    TriggerHeight,
                    DeckDepth * TriggerDepthShare
                ),
                Center = new Vector3(0, TriggerLift + TriggerHeight / 2f, 0),
                IsTrigger = true,
            }
        );
        (checkpoint._goRedFlag, checkpoint._goGreenFlag) = (red, green);
        (checkpoint._goVfxCheckPoint, checkpoint._goVfxReturnCheckPoint) = (unlockEffect, playerEffect);
        (checkpoint._platformRenderer, checkpoint._goWall) = (pad, end.SceneObject);
        (checkpoint._boxLeft, checkpoint._boxRight, checkpoint._boxBack) = (left, right, back);
        root.Add(checkpoint);
    }

    private static Vector3 RailSize() => new(RailThickness, RailHeight, DeckDepth);

    /// <summary>A wall standing on the deck from its object's origin, so that a resize can move it along the deck.</summary>
    private static BoxCollider Wall(SceneObject root, string name, Vector3 at, Vector3 size, Color color)
    {
        var wall = root.AddChild(name, at);
        var body = new Pieces()
            .Add(Shapes.Box(size, color, 0.08f), new Vector3(0, size.Y / 2f, 0))
            .Add(
                Shapes.Box(new Vector3(size.X + 0.06f, 0.12f, size.Z + 0.06f), Cap, 0.04f),
                new Vector3(0, size.Y, 0)
            );
        Model.Draw(wall, body.Build(), ArtMaterials.Toy);
        return wall.Add(new BoxCollider { Size = size, Center = new Vector3(0, size.Y / 2f, 0) });
    }

    /// <summary>The deck, with a ring round the landing area and a chequered line across each open edge.</summary>
    private static Mesh DeckMesh()
    {
        var top = DeckThickness / 2f;
        var pieces = new Pieces()
            .Add(Shapes.Box(new Vector3(DeckWidth, DeckThickness, DeckDepth), DeckSide, 0.12f), Vector3.Zero)
            .Add(
                Shapes.Box(new Vector3(DeckWidth - 0.2f, 0.04f, DeckDepth - 0.2f), Deck, 0.02f),
                new Vector3(0, top, 0)
            )
            .Add(
                Shapes.Torus(PadSize * 0.85f, 0.08f, 32, 6, Trim),
                new Vector3(0, top + 0.02f, 0),
                scale: new Vector3(1, 0.3f, 1)
            );
        const int Squares = 10;
        var square = (DeckWidth - 2f * RailThickness) / Squares;
        foreach (var edge in new[] { -1f, 1f })
        {
            for (var row = 0; row < 2; row++)
            {
                for (var i = 0; i < Squares; i++)
                {
                    var color = (i + row) % 2 == 0 ? Ink : Cap;
                    var at = new Vector3(
                        -DeckWidth / 2f + RailThickness + square * (i + 0.5f),
                        top + 0.025f,
                        edge * (DeckDepth / 2f - 0.6f - square * (row + 0.5f))
                    );
                    pieces.Add(Shapes.Box(new Vector3(square, 0.02f, square), color, 0f), at);
                }
            }
        }
        return pieces.Build();
    }

    /// <summary>The landing pad, a rounded tile whose middle is level with the deck's top.</summary>
    private static Mesh PadMesh() => Shapes.Box(new Vector3(PadSize, PadThickness, PadSize), Pad, 0.03f);

    /// <summary>A burst of tumbling confetti from a pole's top when the checkpoint is first reached.</summary>
    private static void Confetti(SceneObject parent, Vector3 at)
    {
        var burst = parent.AddChild("Confetti", at);
        // One small burst to a colour, so that the shower reads as party paper and not as grey rubble.
        foreach (var color in s_confetti)
        {
            burst
                .AddChild("Paper")
                .Add(
                    new ParticleSystem
                    {
                        Duration = 1.2f,
                        IsLooping = false,
                        EmissionRate = 0f,
                        Bursts = [new ParticleBurst(0f, ConfettiPerColour)],
                        StartLifetime = new FloatRange(0.9f, 1.4f),
                        StartSpeed = new FloatRange(3f, 5f),
                        StartSize = new FloatRange(0.08f, 0.14f),
                        SizeOverLifetime = Curve.Linear((0f, 1f), (0.7f, 1f), (1f, 0f)),
                        StartColor = color,
                        EndTint = color,
                        Spin = new FloatRange(-360f, 360f),
                        GravityScale = 0.6f,
                        Shape = EmitterShape.Cone,
                        ConeAngle = 35f,
                        Radius = 0.2f,
                        Form = ParticleForm.Cube,
                        MaxParticles = ConfettiPerColour,
                        Material = ArtMaterials.Glow,
                    }
                );
        }
    }

    /// <summary>Sparkles rising off the deck when the player reaches the checkpoint.</summary>
    private static void Sparkles(SceneObject parent) =>
        parent.Add(
            new ParticleSystem
            {
                Duration = 1f,
                IsLooping = false,
                EmissionRate = 0f,
                Bursts = [new ParticleBurst(0f, 70)],
                StartLifetime = new FloatRange(0.8f, 1.6f),
                StartSpeed = new FloatRange(1.5f, 3.5f),
                StartSize = new FloatRange(0.06f, 0.12f),
                StartColor = Reached.Lighter(0.4f),
                EndTint = Cap.WithAlpha(0f),
                Spin = new FloatRange(-360f, 360f),
                Shape = EmitterShape.Box,
                BoxSize = new Vector3(DeckWidth - 2f, 0.1f, DeckDepth - 2f),
                // Small tumbling glints; flat squares this near the camera read as stray panels.
                Form = ParticleForm.Tetrahedron,
                MaxParticles = 80,
                Material = ArtMaterials.Glow,
            }
        );
}
