namespace Engine;

/// <summary>A named state of an animation graph: one clip, or a blend of clips along a float parameter.</summary>
public sealed class AnimationState
{
    private readonly List<(float Threshold, AnimationClip Clip)> _motions = [];

    internal AnimationState(string name, string? blendParameter)
    {
        Name = name;
        BlendParameter = blendParameter;
    }

    public string Name { get; }

    /// <summary>The float parameter that a blend follows; null for a single clip.</summary>
    public string? BlendParameter { get; }

    /// <summary>Multiplies the animator's speed.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>The clips by rising threshold; a single-clip state has one.</summary>
    public IReadOnlyList<(float Threshold, AnimationClip Clip)> Motions => _motions;

    internal bool IsLooping => _motions.Count > 0 && _motions[0].Clip.IsLooping;

    internal void Add(float threshold, AnimationClip clip)
    {
        var place = _motions.Count;
        while (place > 0 && _motions[place - 1].Threshold > threshold)
            place--;
        _motions.Insert(place, (threshold, clip));
    }

    /// <summary>Weight of the clip at <paramref name="index"/> for a parameter value: the two clips around it share it.</summary>
    internal float WeightOf(int index, float parameter)
    {
        var count = _motions.Count;
        if (count == 1)
            return 1f;
        if (parameter <= _motions[0].Threshold)
            return index == 0 ? 1f : 0f;
        if (parameter >= _motions[count - 1].Threshold)
            return index == count - 1 ? 1f : 0f;
        var threshold = _motions[index].Threshold;
        if (index > 0 && parameter >= _motions[index - 1].Threshold && parameter <= threshold)
            return Maths.InverseLerp(_motions[index - 1].Threshold, threshold, parameter);
        if (index < count - 1 && parameter >= threshold && parameter < _motions[index + 1].Threshold)
            return 1f - Maths.InverseLerp(threshold, _motions[index + 1].Threshold, parameter);
        return 0f;
    }
}
