namespace Vessa;

/// <summary>The animation graph of a curtain: a clip that fades it in over the whole clip and one that fades it out.</summary>
public static class CurtainFades
{
    /// <summary>The graph, with the two clips of <paramref name="clipLength"/> seconds under the names given.</summary>
    public static AnimationGraph Graph(string name, string fadeIn, string fadeOut, float clipLength)
    {
        var graph = new AnimationGraph(name);
        graph.AddState(fadeIn, new AnimationClip(fadeIn, clipLength).Fade("", (0f, 0f), (clipLength, 1f)));
        graph.AddState(fadeOut, new AnimationClip(fadeOut, clipLength).Fade("", (0f, 1f), (clipLength, 0f)));
        return graph;
    }
}
