/*
 * Each Evaluate moves the normalised time of the playing states, may start one transition when no
 * fade is under way, and writes the weighted pose to the transforms. Play, CrossFade and the
 * transitions go through Enter, which changes just the playback fields; the pose follows in
 * Evaluate. Bind must run before any sampling, since it turns track paths into the indices that
 * _targets and _pose share.
 */
namespace Engine;

/// <summary>Plays the states of an animation graph on the transforms below its object, cross-fading between them.</summary>
[ExecutionOrder(ExecutionOrderAttribute.BuiltIn)]
public sealed class Animator : Component
{
    /// <summary>
    /// Any assignment, even of the same graph, drops playback and forces a new Bind; the next
    /// Evaluate then enters the default state unless Enter was called first.
    /// </summary>
    [Content]
    public AnimationGraph? Graph
    {
        get;
        set
        {
            field = value;
            (_isBound, _current, _previous) = (false, Playing.None, Playing.None);
        }
    }

    /// <summary>Multiplies the speed of every state.</summary>
    [Content]
    public float Speed { get; set; } = 1f;

    /// <summary>Whether it runs on real time, unaffected by the game's time scale.</summary>
    [Content]
    public bool UsesUnscaledTime { get; set; }

    private readonly Dictionary<string, float> _parameters = [];
    private readonly List<Transform> _targets = [];
    /// <summary>
    /// Keyed by clip instance: for each track an index into _targets and _pose, or -1 when its path
    /// was not found.
    /// </summary>
    private readonly Dictionary<AnimationClip, int[]> _bindings = new(ReferenceEqualityComparer.Instance);
    private PoseSum[] _pose = [];
    private AnimationGraph? _parametersOf;
    private bool _isBound;
    private Playing _current = Playing.None;
    private Playing _previous = Playing.None;
    private float _fadeElapsed;
    private float _fadeLength;

    internal static Roster<Animator> Running { get; } = new();

    /// <summary>The name of the state that plays, or is fading in; empty before the first.</summary>
    public string StateName =>
        _current.State >= 0 && Graph is { } graph ? graph.States[_current.State].Name : "";

    /// <summary>How many times the current state has played through; a state that does not loop holds at 1.</summary>
    public float NormalizedTime => _current.State >= 0 ? _current.Time : 0f;

    public bool IsInTransition => _previous.State >= 0;

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);

    /// <summary>Plays a state; a state that already plays carries on.</summary>
    public void Play(string state) => Enter(state, float.NaN, 0f);

    /// <summary>Plays a state from a point, 0 being its start and 1 its end.</summary>
    public void Play(string state, float normalizedTime) => Enter(state, normalizedTime, 0f);

    /// <summary>Fades from the present pose into a state, from its start, over some seconds.</summary>
    public void CrossFade(string state, float seconds, float normalizedTime = 0f) =>
        Enter(state, normalizedTime, seconds);

    public bool GetBool(string parameter) => GetFloat(parameter) != 0f;

    public void SetBool(string parameter, bool value) => Parameters[parameter] = value ? 1f : 0f;

    /// <summary>The parameter's value; 0 for one that the graph does not have.</summary>
    public float GetFloat(string parameter) => Parameters.GetValueOrDefault(parameter);

    public void SetFloat(string parameter, float value) => Parameters[parameter] = value;

    /// <summary>Seconds of the graph's first clip with that name; 0 when there is none.</summary>
    public float ClipLength(string clipName)
    {
        if (Graph is null)
            return 0f;
        foreach (var clip in Graph.Clips)
        {
            if (clip.Name == clipName)
                return clip.Length;
        }
        return 0f;
    }

    /// <summary>Advances the states by a frame, follows any transition that is due and poses the transforms.</summary>
    internal void Evaluate()
    {
        if (Graph is not { } graph)
            return;
        if (!_isBound)
            Bind(graph);
        if (_current.State < 0)
        {
            if (graph.DefaultState is not { } start || graph.IndexOf(start) is not (>= 0 and var index))
                return;
            _current = new Playing(index, 0f);
        }
        var seconds = UsesUnscaledTime ? Time.UnscaledDelta : Time.Delta;
        Advance(ref _current, seconds * Speed);
        if (_previous.State >= 0)
        {
            Advance(ref _previous, seconds * Speed);
            // The fade counts seconds without Speed, so it completes even when Speed is 0.
            _fadeElapsed += seconds;
            if (_fadeElapsed >= _fadeLength)
                _previous = Playing.None;
        }
        // Tested after the fade may have ended, so the next transition can start in the same
        // frame. One that fades still shows the old state at full weight now, as _fadeElapsed is
        // 0.
        if (_previous.State < 0)
            FollowTransitions(graph);
        Pose(graph);
    }

    /// <summary>
    /// Merges a new graph's defaults on first use. TryAdd keeps what is there, so a value set
    /// before the graph was assigned, or left from an earlier graph, wins over the default.
    /// </summary>
    private Dictionary<string, float> Parameters
    {
        get
        {
            if (_parametersOf == Graph || Graph is null)
                return _parameters;
            _parametersOf = Graph;
            foreach (var (name, value) in Graph.Parameters)
                _parameters.TryAdd(name, value);
            return _parameters;
        }
    }

    private void Enter(string state, float normalizedTime, float fade)
    {
        var index = Graph?.IndexOf(state) ?? -1;
        if (index < 0)
        {
            Log.Warning($"{this} has no state \"{state}\".");
            return;
        }
        // NaN comes from Play without a time: a state that is already current, even if still
        // fading in, carries on, and another starts at 0.
        if (float.IsNaN(normalizedTime))
        {
            if (index == _current.State)
                return;
            normalizedTime = 0f;
        }
        var next = new Playing(index, normalizedTime);
        // Without a current state there is nothing to fade from. Past this test _fadeLength is not
        // 0, which Pose needs for its division. A fade begun during another drops the older
        // outgoing state, and the one that was fading in now fades out.
        if (fade <= 0f || _current.State < 0)
        {
            (_current, _previous) = (next, Playing.None);
            return;
        }
        (_previous, _current) = (_current, next);
        (_fadeElapsed, _fadeLength) = (0f, fade);
    }

    private void FollowTransitions(AnimationGraph graph)
    {
        var name = graph.States[_current.State].Name;
        // Indexed loops: an interface's enumerator would be boxed on every frame.
        for (var i = 0; i < graph.Transitions.Count; i++)
        {
            var transition = graph.Transitions[i];
            // Without a From, the transition leaves any state but its own target, which it would
            // otherwise keep restarting. The first match in list order wins.
            var leaves = transition.From is null ? transition.To != name : transition.From == name;
            if (leaves && AllHold(transition))
            {
                CrossFade(transition.To, transition.Fade);
                return;
            }
        }
    }

    private bool AllHold(AnimationTransition transition)
    {
        // No conditions means true, so such a transition is taken as soon as its turn comes.
        for (var i = 0; i < transition.Conditions.Count; i++)
        {
            var condition = transition.Conditions[i];
            if (!condition.Holds(GetFloat(condition.Parameter)))
                return false;
        }
        return true;
    }

    private void Advance(ref Playing playing, float seconds)
    {
        var state = Graph!.States[playing.State];
        var length = LengthOf(playing.State);
        // Time is a share of the length: half a second of a 2-second state at speed 1 adds 0.25. A
        // state without length gains a whole pass instead of dividing by zero.
        var time = playing.Time + (length > 0f ? seconds * state.Speed / length : 1f);
        // Looping time is not wrapped: 2.25 is a quarter into the third pass. Other states stop at
        // 1, or at 0 when running backwards.
        playing = playing with { Time = state.IsLooping ? time : Math.Clamp(time, 0f, 1f) };
    }

    /// <summary>A blend lasts as long as its clips do on average, weighted as they play.</summary>
    private float LengthOf(int index)
    {
        var state = Graph!.States[index];
        var parameter = BlendValueOf(state);
        var length = 0f;
        // Weights of 0.25 and 0.75 on clips of 1 and 2 seconds give 0.25 + 1.5 = 1.75 seconds.
        for (var i = 0; i < state.Motions.Count; i++)
            length += state.WeightOf(i, parameter) * state.Motions[i].Clip.Length;
        return length;
    }

    private float BlendValueOf(AnimationState state) =>
        state.BlendParameter is { } parameter ? GetFloat(parameter) : 0f;

    private void Pose(AnimationGraph graph)
    {
        Array.Clear(_pose);
        // The two shares add up to 1: 0.1 s into a 0.4 s fade the new state weighs 0.25 and the
        // old one 0.75.
        var fadeIn = _previous.State >= 0 ? Maths.Clamp01(_fadeElapsed / _fadeLength) : 1f;
        Accumulate(graph, _current, fadeIn);
        if (_previous.State >= 0)
            Accumulate(graph, _previous, 1f - fadeIn);
        // Both states must be summed first, because ApplyTo fills any weight short of 1 with the
        // transform's present value.
        for (var i = 0; i < _targets.Count; i++)
            _pose[i].ApplyTo(_targets[i]);
    }

    private void Accumulate(AnimationGraph graph, Playing playing, float weight)
    {
        var state = graph.States[playing.State];
        var parameter = BlendValueOf(state);
        for (var i = 0; i < state.Motions.Count; i++)
        {
            var clipWeight = state.WeightOf(i, parameter) * weight;
            if (clipWeight <= 0f)
                continue;
            var clip = state.Motions[i].Clip;
            // A looping clip takes the fraction of the pass: 2.25 gives 0.25, and -0.25 gives
            // 0.75. For others, Sample holds the first or last key beyond the ends.
            var time =
                clip.Length * (clip.IsLooping ? playing.Time - MathF.Floor(playing.Time) : playing.Time);
            var targets = _bindings[clip];
            for (var track = 0; track < targets.Length; track++)
            {
                var target = targets[track];
                if (target >= 0)
                    _pose[target].Add(clip.Tracks[track], time, clipWeight, _targets[target]);
            }
        }
    }

    /// <summary>
    /// Paths are resolved once for each assignment of Graph; objects renamed or moved later are not
    /// looked up again until then.
    /// </summary>
    private void Bind(AnimationGraph graph)
    {
        _targets.Clear();
        _bindings.Clear();
        foreach (var clip in graph.Clips)
        {
            var targets = new int[clip.Tracks.Count];
            for (var i = 0; i < targets.Length; i++)
            {
                var path = clip.Tracks[i].Path;
                var target = Resolve(path);
                if (target is null)
                    Log.Warning($"{this} finds no \"{path}\" for the clip {clip}.");
                // The -1 keeps the array in step with clip.Tracks, and Accumulate skips it.
                targets[i] = target is null ? -1 : IndexOf(target);
            }
            _bindings[clip] = targets;
        }
        _pose = new PoseSum[_targets.Count];
        _isBound = true;
    }

    private Transform? Resolve(string path)
    {
        if (path.Length == 0)
            return Transform;
        // A single name is left to SceneObject.Find, while a path such as Arm/Hand is walked
        // below, each name having to match a direct child of the one before.
        if (!path.Contains('/'))
            return SceneObject.Find(path)?.Transform;
        var at = Transform;
        foreach (var name in path.Split('/'))
        {
            Transform? next = null;
            foreach (var child in at.Children)
            {
                if (child.SceneObject.Name == name)
                {
                    next = child;
                    break;
                }
            }
            if (next is null)
                return null;
            at = next;
        }
        return at;
    }

    /// <summary>
    /// Tracks that move the same transform get the same index, so their values meet in one PoseSum.
    /// </summary>
    private int IndexOf(Transform target)
    {
        var index = _targets.IndexOf(target);
        if (index >= 0)
            return index;
        _targets.Add(target);
        return _targets.Count - 1;
    }

    /// <summary>A state and how far it has played, 1 being once through.</summary>
    private readonly record struct Playing(int State, float Time)
    {
        public static Playing None => new(-1, 0f);
    }
}
