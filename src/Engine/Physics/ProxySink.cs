using Jitter2.Collision;
using Jitter2.DataStructures;

namespace Engine;

/// <summary>Gathers what a query of the world's tree finds into a list that is kept for reuse.</summary>
internal readonly struct ProxySink(List<IDynamicTreeProxy> into) : ISink<IDynamicTreeProxy>
{
    public void Add(in IDynamicTreeProxy item) => into.Add(item);
}
