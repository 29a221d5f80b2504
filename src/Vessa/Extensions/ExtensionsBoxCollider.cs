/*
 * Makes one box collider match another by assigning four properties, and leaves the target
 * untouched when either side is null.
 */
namespace Vessa;

/// <summary>Box collider helpers.</summary>
public static class ExtensionsBoxCollider
{
    /// <summary>Copies centre, size, trigger flag and material.</summary>
    public static void Clone(this BoxCollider? target, BoxCollider? source)
    {
        if (target is null || source is null)
        {
            // The caller gets no exception or return value, only this warning.
            Log.Warning("Source hoặc Target BoxCollider là null.");
            return;
        }
        (target.Center, target.Size, target.IsTrigger, target.Material) = (
            source.Center,
            source.Size,
            source.IsTrigger,
            source.Material
        );
    }
}
