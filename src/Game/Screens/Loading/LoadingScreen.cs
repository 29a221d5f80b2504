namespace Game;

/// <summary>
/// A full-screen cover that a mode draws while it rebuilds its level in the same scene. It fades in and out at the
/// speeds of the scene transition, in real time, and is kept across scenes.
/// </summary>
public sealed class LoadingScreen : MonoCached
{
    /// <summary>The stages of a cover.</summary>
    public enum State
    {
        Idle = 0,
        FadeIn = 1,
        Loading = 2,
        FadeOut = 3,
    }

    public static readonly string s_fadeIn = "FadeIn";
    public static readonly string s_fadeOut = "FadeOut";

    private float _fadeInAnimSpeed;
    private float _fadeOutAnimSpeed;
    private Animator? _animator;
    private StateMachine<State>? _stateMachine;
    private Tween? _tween;
    private Action? _toFadeOut;
    private Action? _toIdle;

    public State CurrentState => _stateMachine?.CurrentState ?? State.Idle;

    protected override void OnFirstFrame()
    {
        // A cover asked for before this moment keeps its curtain up.
        if (CurrentState == State.Idle)
            gameObjectCached.Hide();
    }

    protected override void OnUpdate() => _stateMachine?.Update();

    protected override void OnDestroy()
    {
        _tween?.Kill();
        _stateMachine?.Dispose();
    }

    /// <summary>Finds the animator, times its two clips to the transition's durations and sets up the stages.</summary>
    public void Construct()
    {
        _animator = GetInChildren<Animator>(includeHidden: true);
        if (_animator?.Graph is { } graph)
        {
            foreach (var clip in graph.Clips)
            {
                if (clip.Name == s_fadeIn)
                    _fadeInAnimSpeed = SpeedFor(clip.Length, CFactory.sceneTransitionFadeInDuration);
                else if (clip.Name == s_fadeOut)
                    _fadeOutAnimSpeed = SpeedFor(clip.Length, CFactory.sceneTransitionFadeOutDuration);
            }
        }
        _stateMachine = new StateMachine<State>();
        _stateMachine.AddState(State.FadeIn);
        _stateMachine.AddState(State.Loading);
        _stateMachine.AddState(State.FadeOut, FadeOutStart);
        _stateMachine.AddState(State.Idle);
        _stateMachine.CurrentState = State.Idle;
    }

    /// <summary>Covers the screen for some seconds from now, the fade-in included; ignored while a cover runs.</summary>
    public void Show(float loadDuration)
    {
        if (_stateMachine is null || _stateMachine.CurrentState != State.Idle)
            return;
        gameObjectCached.Show();
        _stateMachine.CurrentState = State.FadeIn;
        Play(s_fadeIn, _fadeInAnimSpeed);
        Schedule(loadDuration, _toFadeOut ??= () => _stateMachine!.CurrentState = State.FadeOut);
    }

    /// <summary>
    /// Covers the screen at once, with no fade-in, until <see cref="Hide"/>: for work that must not be seen half done.
    /// It takes over a cover that runs.
    /// </summary>
    public void Cover()
    {
        if (_stateMachine is null)
            return;
        _tween?.Kill();
        gameObjectCached.Show();
        _stateMachine.CurrentState = State.Loading;
        _animator?.Play(s_fadeIn, 1f);
    }

    /// <summary>Starts uncovering now, unless it already does or is hidden.</summary>
    public void Hide()
    {
        if (_stateMachine is null || _stateMachine.CurrentState is State.FadeOut or State.Idle)
            return;
        _tween?.Kill();
        _stateMachine.CurrentState = State.FadeOut;
    }

    private static float SpeedFor(float clipLength, float seconds) =>
        seconds > 0f ? clipLength / seconds : 0f;

    private void FadeOutStart()
    {
        Play(s_fadeOut, _fadeOutAnimSpeed);
        Schedule(
            CFactory.sceneTransitionFadeOutDuration,
            _toIdle ??= () =>
            {
                _stateMachine!.CurrentState = State.Idle;
                gameObjectCached.Hide();
            }
        );
    }

    private void Play(string state, float speed)
    {
        if (_animator is null)
            return;
        _animator.Speed = speed;
        _animator.Play(state, 0f);
    }

    /// <summary>A real-time call, owned by the curtain so that a scene change does not end it.</summary>
    private void Schedule(float seconds, Action action)
    {
        _tween?.Kill();
        _tween = Tween.DelayedCall(seconds, action, ignoreTimeScale: true).SetOwner(this);
    }
}
