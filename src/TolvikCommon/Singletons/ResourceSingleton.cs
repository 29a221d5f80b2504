using System.Reflection;

namespace TolvikCommon;

/// <summary>
/// A single component found by its object's name, or else made from the template that its
/// <see cref="ResourceAttribute"/> names, or else on an empty object.
/// </summary>
public abstract class ResourceSingleton<T> : EventComponent
    where T : ResourceSingleton<T>, new()
{
    private static readonly Lock s_lock = new();
    private static T? s_instance;

    public static T Instance
    {
        get
        {
            lock (s_lock)
            {
                if (s_instance is { IsDestroyed: false })
                    return s_instance;
                var holder = SceneSearch.Named(typeof(T).Name) ?? FromResource();
                if (holder is null)
                {
                    holder = SceneObject.Create(typeof(T).Name);
                    holder.KeepAcrossScenes();
                }
                return s_instance = holder.Get<T>() ?? holder.Add<T>();
            }
        }
    }

    /// <summary>Moves the component's object under a parent, when one is given.</summary>
    public void Load(Transform? parent)
    {
        if (parent is not null)
            Transform.SetParent(parent, keepWorldPose: false);
    }

    public virtual void Reset() { }

    private static SceneObject? FromResource()
    {
        if (typeof(T).GetCustomAttribute<ResourceAttribute>() is not { } attribute)
            return null;
        var path = attribute.Name.Length > 0 ? attribute.Name : typeof(T).Name;
        if (Resources.Load<Template>(path) is not { } template)
        {
            Log.Error($"No template \"{path}\" to make {typeof(T).Name} from.");
            return null;
        }
        var canvas = SceneSearch.Named("PopupCanvas") ?? SceneSearch.Named("Canvas");
        var made = template.Instantiate(canvas?.Transform);
        made.Name = typeof(T).Name;
        made.Transform.LocalScale = Vector3.One;
        made.Transform.LocalPosition = Vector3.Zero;
        made.Transform.SiblingIndex = attribute.SiblingIndex;
        return made;
    }
}
