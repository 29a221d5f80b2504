namespace Engine;

public static partial class Shapes
{
    /// <summary>
    /// A coarser copy of a mesh without texture coordinates, for where it is seen too small for its detail: edges
    /// collapse while the surface keeps within about <paramref name="error"/> metres of the original. Faces stay flat
    /// and keep their colours.
    /// </summary>
    public static Mesh Coarsen(Mesh mesh, float error) => EdgeCollapse.Simplify(mesh, error);
}
