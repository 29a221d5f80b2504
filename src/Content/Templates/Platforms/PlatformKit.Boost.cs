using Game;
using Vessa;

namespace Content;

public static partial class PlatformKit
{
    private const float StripThickness = 0.04f; // metres, a plate lying on the track
    private const float BoostReach = 1.6f; // metres above the strip that the trigger reaches

    /// <summary>
    /// A yellow strip with arrows, <paramref name="size"/> across and long, lying on the track: a rider crossing it is
    /// sped up by <paramref name="speedUp"/>, the boost fading over <paramref name="seconds"/>.
    /// </summary>
    public static Template SpeedBoost(Vector2 size, float speedUp = 1.5f, float seconds = 1f) =>
        new(
            "Speed Boost",
            root =>
            {
                var strip = new Pieces().Add(
                    Shapes.Box(new Vector3(size.X, StripThickness, size.Y), KitColors.Boost, 0.015f),
                    new(0, StripThickness / 2f, 0)
                );
                Chevrons(strip, size, Math.Max(1, (int)(size.Y / 1.2f)), KitColors.Mark, StripThickness);
                Draw(root, strip.Build(), ArtMaterials.Glow);
                root.Add(
                    new BoxCollider
                    {
                        Size = new Vector3(size.X, BoostReach, size.Y),
                        Center = new Vector3(0, BoostReach / 2f, 0),
                        IsTrigger = true,
                    }
                );
                root.Add(new PlatformSpeedBoost { _speedUpRatio = speedUp, _duration = seconds });
                OnBlockLayer(root);
            }
        );
}
