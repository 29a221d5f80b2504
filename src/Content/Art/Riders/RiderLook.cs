namespace Content;

/// <summary>A recipe for a rider: shapes, colours and touches, which the builder turns into a jointed figure.</summary>
public sealed record RiderLook(string Name)
{
    public Color Skin { get; init; } = Color.Hex(0xFFD2B0);
    public Color Top { get; init; } = Color.Hex(0x3FA8FF);
    public Color Bottom { get; init; } = Color.Hex(0x34408C);
    public Color Shoes { get; init; } = Color.Hex(0x2A2A34);
    public Color Hands { get; init; } = Color.Hex(0xFFD2B0);
    public Color Hair { get; init; } = Color.Hex(0x6B3A1E);

    /// <summary>Hats, trims and other touches.</summary>
    public Color Accent { get; init; } = Color.Hex(0xFF5A4E);
    public Color Trim { get; init; } = Color.White;

    public TorsoShape Torso { get; init; } = TorsoShape.Round;
    public HeadShape Head { get; init; } = HeadShape.Round;
    public FaceStyle Face { get; init; } = FaceStyle.Happy;
    public Headwear Hat { get; init; } = Headwear.None;
    public RiderExtras Extras { get; init; } = RiderExtras.None;

    /// <summary>Multiplies the head's size; the toy look wants it big.</summary>
    public float HeadSize { get; init; } = 1f;

    /// <summary>Multiplies the thickness of the body and limbs; the skeleton's lengths stay.</summary>
    public float Bulk { get; init; } = 1f;

    /// <summary>Metres of neck added below the head.</summary>
    public float Neck { get; init; }

    /// <summary>Whether the sleeves end at the elbow, showing the forearms' skin.</summary>
    public bool ShortSleeves { get; init; }
}
