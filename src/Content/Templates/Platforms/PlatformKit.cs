using Game;
using Vessa;

namespace Content;

/// <summary>
/// The course builder's platforms and props, one template for each kind, each in one colour and shape in every
/// world. A template's origin is the middle of the surface that riders meet: the top of a platform, or the ground
/// under whatever stands on the ground; riders come along +z. Whatever riders are carried by keeps unit scale: sizes
/// go into meshes and colliders, never into a scale.
/// </summary>
public static partial class PlatformKit
{
    private static Layer BlockLayer => Layer.Named(Platform.s_layer);

    /// <summary>Draws a mesh on an object in the kit's glossy toy finish.</summary>
    private static MeshRenderer Draw(SceneObject on, Mesh mesh, Material? material = null)
    {
        var renderer = on.Add<MeshRenderer>();
        (renderer.Mesh, renderer.Material) = (mesh, material ?? ArtMaterials.Glossy);
        return renderer;
    }

    /// <summary>A box collider under the origin, its top face at the origin's height.</summary>
    private static BoxCollider SlabCollider(SceneObject on, Vector3 size, bool isTrigger = false) =>
        on.Add(
            new BoxCollider
            {
                Size = size,
                Center = new Vector3(0, -size.Y / 2f, 0),
                IsTrigger = isTrigger,
            }
        );

    /// <summary>Puts a whole tree, hidden parts too, on the platform layer, where riders and bots look for ground.</summary>
    private static void OnBlockLayer(SceneObject root)
    {
        root.Layer = BlockLayer;
        foreach (var child in root.Transform.Children)
            OnBlockLayer(child.SceneObject);
    }

    /// <summary>A row of arrows pointing along +z, lying on a surface at y = 0.</summary>
    private static void Chevrons(Pieces pieces, Vector2 area, int count, Color color, float lift = 0.01f)
    {
        var width = MathF.Min(area.X * 0.6f, 1.6f);
        var bar = new Vector3(width * 0.62f, 0.03f, 0.18f);
        var step = area.Y / count;
        for (var i = 0; i < count; i++)
        {
            var z = -area.Y / 2f + step * (i + 0.5f);
            var at = new Vector3(0, lift + bar.Y / 2f, z);
            pieces.Add(Shapes.Box(bar, color, 0.02f), at + new Vector3(-width * 0.22f, 0, 0), new(0, -45, 0));
            pieces.Add(Shapes.Box(bar, color, 0.02f), at + new Vector3(width * 0.22f, 0, 0), new(0, 45, 0));
        }
    }
}
