namespace Content;

/// <summary>How a rider's face is drawn on the front of the head.</summary>
public enum FaceStyle
{
    /// <summary>Round eyes with a shine and a curved smile.</summary>
    Happy,

    /// <summary>Happy, with a wide open grin.</summary>
    Grin,

    /// <summary>Glowing screen eyes over a grille.</summary>
    Robot,

    /// <summary>Mismatched eyes, a stitch and a crooked mouth.</summary>
    Zombie,

    /// <summary>A pink nose, whiskers and a little mouth.</summary>
    Cat,

    /// <summary>Coal eyes, a carrot nose and a smile of coal.</summary>
    Snowman,

    /// <summary>Only the eyes, in a slit of the mask.</summary>
    Masked,
}
