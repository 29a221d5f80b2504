namespace Vessa;

/// <summary>
/// The kept-across-scenes curtain that fades in, loads a scene behind it and fades out again, all in real time. Its
/// animator plays the states "FadeIn" and "FadeOut", each sped up or slowed so that its clip lasts the configured time.
/// </summary>
public sealed class SceneLoader : MonoCached
{
    /// <summary>The stages of a transition.</summary>
    public enum State
    {
        Idle = 0,
        FadeIn = 1,
        Loading = 2,
        FadeOut = 3,
    }

    public static readonly string s_fadeIn = "FadeIn";
    public static readonly string s_fadeOut = "FadeOut";

    private float _fadeInAnimSpeed = 1f;
    private float _fadeOutAnimSpeed = 1f;
    private SceneLoad? _sceneAsync;
    private Animator? _animator;
    private StateMachine<State>? _stateMachine;
    private Tween? _tween;

    /// <summary>The completion action of the transition under way, run once its scene is active.</summary>
    public event Action? OnComplete;

    protected override void OnFirstFrame()
    {
        // A transition asked for before this moment keeps its curtain up.
        if (IsIdle)
            gameObjectCached.Hide();
    }

    protected override void OnUpdate() => _stateMachine?.Update();

    protected override void OnDestroy()
    {
        _tween?.Kill();
        _stateMachine?.Dispose();
    }

    /// <summary>Finds the curtain's animator, times its clips and sets up the stages. Once, after the loader is made.</summary>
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
        _stateMachine.AddState(State.FadeIn, FadeInStart);
        _stateMachine.AddState(State.Loading, null, LoadingUpdate);
        _stateMachine.AddState(State.FadeOut, FadeOutStart);
        _stateMachine.AddState(State.Idle);
        _stateMachine.CurrentState = State.Idle;
    }

    /// <summary>Starts a transition to a scene; ignored, with its action, while another one runs.</summary>
    /// <exception cref="ArgumentException">There is no such scene; the loader stays idle.</exception>
    public void Load(int sceneIndex, SceneMode mode, Action? onComplete = null)
    {
        if (_stateMachine is null || !IsIdle)
            return;
        // Begun before anything changes, so that an unknown scene leaves the loader idle rather than stuck.
        _sceneAsync = Scenes.LoadAsync(sceneIndex, mode);
        _sceneAsync.IsHeld = true;
        OnComplete = onComplete;
        gameObjectCached.Show();
        _stateMachine.CurrentState = State.FadeIn;
    }

    /// <summary>Loads the active scene again behind the curtain.</summary>
    public void Reload() => Load(Scenes.Active.Index, SceneMode.Single);

    private bool IsIdle => _stateMachine is null || _stateMachine.CurrentState == State.Idle;

    private static float SpeedFor(float clipLength, float seconds) =>
        seconds > 0f ? clipLength / seconds : 1f;

    private void FadeInStart()
    {
        PlayCurtain(s_fadeIn, _fadeInAnimSpeed);
        Schedule(CFactory.sceneTransitionFadeInDuration + CFactory.sceneTransitionLoadDuration, FadeInEnd);
    }

    private void FadeInEnd()
    {
        _stateMachine!.CurrentState = State.Loading;
        _sceneAsync!.IsHeld = false;
    }

    private void LoadingUpdate()
    {
        if (_sceneAsync is not { IsDone: true })
            return;
        _stateMachine!.CurrentState = State.FadeOut;
        var onComplete = OnComplete;
        OnComplete = null;
        onComplete?.Invoke();
    }

    private void FadeOutStart()
    {
        PlayCurtain(s_fadeOut, _fadeOutAnimSpeed);
        Schedule(CFactory.sceneTransitionFadeOutDuration, FadeOutEnd);
    }

    private void FadeOutEnd()
    {
        _stateMachine!.CurrentState = State.Idle;
        gameObjectCached.Hide();
    }

    private void PlayCurtain(string stateName, float speed)
    {
        if (_animator is null)
            return;
        _animator.Speed = speed;
        _animator.Play(stateName, 0f);
    }

    /// <summary>A real-time call, owned by the loader so that the scene change it brings about does not end it.</summary>
    private void Schedule(float seconds, Action action)
    {
        _tween?.Kill();
        _tween = Tween.DelayedCall(seconds, action, ignoreTimeScale: true).SetOwner(this);
    }
}
