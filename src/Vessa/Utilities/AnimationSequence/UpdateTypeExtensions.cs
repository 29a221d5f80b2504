/*
 * Maps content's choice onto the tween's own update pass, its manual flag and its time-scale
 * switch, and returns the tween for chaining.
 */
namespace Vessa;

/// <summary>Puts a tween on the update that content chose.</summary>
public static class UpdateTypeExtensions
{
    public static T SetUpdate<T>(this T tween, UpdateType update, bool isIndependentUpdate)
        where T : Tween =>
        tween
            .SetUpdate(
                update switch
                {
                    // Manual has no arm of its own: it falls through to the normal pass, and the
                    // SetManual call below tells it apart.
                    UpdateType.Late => TweenUpdate.Late,
                    UpdateType.Fixed => TweenUpdate.Physics,
                    _ => TweenUpdate.Normal,
                }
            )
            .SetManual(update == UpdateType.Manual)
            .SetIgnoreTimeScale(isIndependentUpdate);
}
