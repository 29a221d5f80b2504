namespace Engine;

/// <summary>The states of an animator, its parameters and the transitions between states; shared by every animator that plays it.</summary>
public sealed class AnimationGraph : Asset
{
    private readonly List<AnimationState> _states = [];
    private readonly List<AnimationTransition> _transitions = [];
    private readonly List<AnimationClip> _clips = [];
    private readonly Dictionary<string, float> _parameters = [];

    public AnimationGraph(string name) => Name = name;

    /// <summary>The state an animator starts in; the first one added unless set.</summary>
    public string? DefaultState { get; set; }

    public IReadOnlyList<AnimationState> States => _states;

    public IReadOnlyList<AnimationTransition> Transitions => _transitions;

    /// <summary>Every clip of every state, each once.</summary>
    public IReadOnlyList<AnimationClip> Clips => _clips;

    /// <summary>The parameters with their starting values; bools are 1 or 0.</summary>
    public IReadOnlyDictionary<string, float> Parameters => _parameters;

    /// <summary>A state that plays one clip.</summary>
    public AnimationState AddState(string name, AnimationClip clip)
    {
        var state = NewState(name, blendParameter: null);
        AddMotion(state, 0f, clip);
        return state;
    }

    /// <summary>A state that blends clips by where a float parameter lies between their thresholds.</summary>
    public AnimationState AddBlend(
        string name,
        string parameter,
        params ReadOnlySpan<(float Threshold, AnimationClip Clip)> motions
    )
    {
        if (motions.IsEmpty)
            throw new ArgumentException($"The blend \"{name}\" of {this} needs a clip.", nameof(motions));
        var state = NewState(name, parameter);
        _parameters.TryAdd(parameter, 0f);
        foreach (var (threshold, clip) in motions)
            AddMotion(state, threshold, clip);
        return state;
    }

    public AnimationGraph AddBool(string name, bool value = false)
    {
        _parameters[name] = value ? 1f : 0f;
        return this;
    }

    public AnimationGraph AddFloat(string name, float value = 0f)
    {
        _parameters[name] = value;
        return this;
    }

    /// <summary>A transition from a named state, or from any state when <paramref name="from"/> is null.</summary>
    /// <param name="fade">Seconds of the cross-fade.</param>
    public AnimationTransition AddTransition(string? from, string to, float fade = 0.25f)
    {
        var transition = new AnimationTransition(from, to, fade);
        _transitions.Add(transition);
        return transition;
    }

    internal int IndexOf(string name)
    {
        for (var i = 0; i < _states.Count; i++)
        {
            if (_states[i].Name == name)
                return i;
        }
        return -1;
    }

    private AnimationState NewState(string name, string? blendParameter)
    {
        if (IndexOf(name) >= 0)
            throw new ArgumentException($"{this} already has a state \"{name}\".", nameof(name));
        var state = new AnimationState(name, blendParameter);
        _states.Add(state);
        DefaultState ??= name;
        return state;
    }

    private void AddMotion(AnimationState state, float threshold, AnimationClip clip)
    {
        state.Add(threshold, clip);
        if (!_clips.Contains(clip))
            _clips.Add(clip);
    }
}
