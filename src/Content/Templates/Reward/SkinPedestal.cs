using Game;
using static Content.UIParts;

namespace Content;

/// <summary>
/// The skin pedestals that worlds place: a gold stand that shows a skin still to be won, with a green ad badge above
/// it. The timed one offers its skin once the player has waited beside it, its fill bar counting; the immediate one
/// offers it as soon as the player rides in, and spins a bike on its stand. The origin is on the ground, mid-stand,
/// and a rider on the stand faces along the forward axis.
/// </summary>
public static class SkinPedestal
{
    private const float StandRadius = 1.3f; // metres
    private const float StandHeight = 0.7f;
    private const float TriggerSize = 4.6f; // metres across, around the stand
    private const float TriggerHeight = 3f;
    private const float BadgeHeight = 3.6f; // metres above the ground

    /// <summary>What the game's preview scales do to each model, made up so that a skin stands a little over life size.</summary>
    private const float BikeHolderScale = 0.8f; // times the bike preview's scale of 2
    private const float CharacterHolderScale = 6.5f; // times the character preview's scale of 0.2

    private const float CanvasScale = 0.01f; // metres to a canvas unit
    private const float BadgeSize = 110f; // canvas units
    private static readonly Vector2 s_barSize = new(220f, 44f);

    private static readonly Color s_gold = Color.Hex(0xFFC83D);
    private static readonly Color s_goldSide = Color.Hex(0xE39B1F);
    private static readonly Color s_base = Color.Hex(0x2E3350);
    private static readonly Color s_glow = Color.Hex(0x4CCB5A);

    /// <summary>A pedestal that offers a bike skin once the player has stayed beside it.</summary>
    public static Template Timed(Game.BikeConfig bike) =>
        new($"Pedestal {bike.Name}", root => Build(root, bike, null, false));

    /// <summary>A pedestal that offers a character skin once the player has stayed beside it.</summary>
    public static Template Timed(CharacterConfig character) =>
        new($"Pedestal {character.Name}", root => Build(root, null, character, false));

    /// <summary>A pedestal that offers a bike skin the moment the player rides in.</summary>
    public static Template Immediate(Game.BikeConfig bike) =>
        new($"Pedestal {bike.Name}", root => Build(root, bike, null, true));

    /// <summary>A pedestal that offers a character skin the moment the player rides in.</summary>
    public static Template Immediate(CharacterConfig character) =>
        new($"Pedestal {character.Name}", root => Build(root, null, character, true));

    private static void Build(
        SceneObject root,
        Game.BikeConfig? bike,
        CharacterConfig? character,
        bool isImmediate
    )
    {
        var stand = root.AddChild("Stand");
        Model.Draw(stand, StandMesh(), ArtMaterials.Toy);
        Model
            .DrawChild(
                stand,
                "Glow",
                Shapes.Torus(StandRadius + 0.12f, 0.07f, 40, 6, s_glow),
                ArtMaterials.Glow,
                castsShadow: false
            )!
            .Transform.LocalPosition = new Vector3(0f, StandHeight - 0.08f, 0f);
        stand
            .AddChild("Body")
            .Add(
                new BoxCollider
                {
                    Size = new Vector3(StandRadius * 1.6f, StandHeight, StandRadius * 1.6f),
                    Center = new Vector3(0f, StandHeight / 2f, 0f),
                }
            );

        var holder = stand.AddChild("Holder", new Vector3(0f, StandHeight, 0f));
        holder.Transform.LocalScale = new Vector3(bike is null ? CharacterHolderScale : BikeHolderScale);
        // A bike stands side on to the way the pedestal faces, so that it shows its whole length.
        if (bike is not null)
            holder.Transform.LocalRotation = Quaternion.About(Vector3.Up, 90f);
        var model = holder.AddChild("Model");

        var badge = stand.AddChild("Ad badge", new Vector3(0f, BadgeHeight, 0f));
        var (fill, bar) = BadgeCanvas(badge);

        var trigger = stand.AddChild("Trigger");
        trigger.Add(
            new BoxCollider
            {
                Size = new Vector3(TriggerSize, TriggerHeight, TriggerSize),
                Center = new Vector3(0f, TriggerHeight / 2f, 0f),
                IsTrigger = true,
            }
        );

        RewardUnlockSkin pedestal;
        if (isImmediate)
        {
            var vfx = stand.AddChild("Vfx", new Vector3(0f, StandHeight, 0f));
            Sparkles(vfx);
            vfx.Hide();
            pedestal = root.Add(new RewardUnlockSkinImmediately { _goBikeVfx = vfx });
        }
        else
            pedestal = root.Add(new RewardUnlockSkin());
        (pedestal._goRoot, pedestal._model, pedestal._goCanvas, pedestal._iconAds, pedestal._imgFill) = (
            stand,
            model.Transform,
            bar,
            badge.Transform,
            fill
        );
        (pedestal._bikeConfig, pedestal._characterConfig) = (bike, character);
        // The game sets a bike preview back by an offset meant for models whose origin is at the back wheel; ours
        // stand on their middle, so the holder takes the offset back.
        if (bike is not null)
            model.Transform.LocalPosition = new Vector3(
                0f,
                0f,
                pedestal._bikeModelOffset * pedestal._bikeModelScale
            );
        trigger.Add(new RewardUnlockSkinCollide { _rewardUnlock = pedestal });
    }

    /// <summary>A round base, a gold drum and a cream cap, bevelled by the profile's small steps.</summary>
    private static Mesh StandMesh()
    {
        var r = StandRadius;
        var gold = Shapes.Lathe(
            [
                new(0f, 0.18f),
                new(r - 0.06f, 0.18f),
                new(r, 0.24f),
                new(r, StandHeight - 0.1f),
                new(r - 0.08f, StandHeight),
                new(0f, StandHeight),
            ],
            40,
            s_gold
        );
        var foot = Shapes.Lathe(
            [new(0f, 0f), new(r + 0.2f, 0f), new(r + 0.2f, 0.12f), new(r + 0.1f, 0.2f), new(0f, 0.2f)],
            40,
            s_base
        );
        var band = Shapes.Torus(r + 0.01f, 0.05f, 40, 6, s_goldSide);
        return new Pieces()
            .Add(foot, Vector3.Zero)
            .Add(gold, Vector3.Zero)
            .Add(band, new Vector3(0f, StandHeight * 0.45f, 0f), scale: new Vector3(1f, 0.6f, 1f))
            .Build();
    }

    /// <summary>
    /// The ad badge and, below it, the bar that fills while the player waits, on a canvas in the world; the
    /// pedestal turns it to face the camera.
    /// </summary>
    private static (Image Fill, SceneObject Bar) BadgeCanvas(SceneObject badge)
    {
        var canvas = badge.AddChild("Canvas", new RectTransform());
        canvas.Add(new Canvas { Mode = CanvasMode.World });
        canvas.Rect.LocalScale = new Vector3(CanvasScale);
        canvas.Rect.SizeDelta = new Vector2(s_barSize.X, BadgeSize + s_barSize.Y + 20f);

        var disc = Place(canvas, "Badge", new Vector2(0.5f, 1f), new Vector2(BadgeSize));
        Badge(disc, Grass);
        Icon(Fill(disc, "Ad", 24f), RewardIcons.Ad, Cream);

        var bar = Place(canvas, "Fill bar", new Vector2(0.5f, 0f), s_barSize);
        Rounded(bar, Ink);
        var fill = Fill(bar, "Fill", Rim + 4f)
            .Add(
                new Image
                {
                    Color = Grass,
                    Kind = ImageKind.Filled,
                    FillMethod = FillMethod.Horizontal,
                    FillAmount = 0f,
                    IsPointerTarget = false,
                }
            );
        return (fill, bar);
    }

    /// <summary>Soft green glints that rise around a spinning bike, swelling, then turning gold as they fade.</summary>
    private static void Sparkles(SceneObject parent) =>
        parent.Add(
            new ParticleSystem
            {
                IsLooping = true,
                EmissionRate = 14f,
                StartLifetime = new FloatRange(0.9f, 1.5f),
                StartSpeed = new FloatRange(0.6f, 1.4f),
                StartSize = new FloatRange(0.18f, 0.3f), // metres across the glow
                SizeOverLifetime = Curve.Linear((0f, 0.4f), (0.25f, 1f), (1f, 0.3f)),
                StartColor = s_glow.Lighter(0.45f),
                EndTint = new Color(1.6f, 1.1f, 0.5f, 0f), // the green warms to gold
                Shape = EmitterShape.Box,
                BoxSize = new Vector3(StandRadius * 1.6f, 0.1f, StandRadius * 1.6f),
                Form = ParticleForm.Soft,
                MaxParticles = 40,
            }
        );
}
