namespace Vessa;

/// <summary>
/// States keyed by a label, each with optional start, update, stop and destroy actions. Whoever sets
/// <see cref="CurrentState"/> decides; there are no guards.
/// </summary>
public class StateMachine<TLabel> : IDisposable
    where TLabel : notnull
{
    private readonly Dictionary<TLabel, State> stateDictionary = [];
    private State? currentState;
    private State? previousState;
    private bool disposed;

    // A machine that nobody disposed is disposed when it is collected, on the main thread, since its destroy actions
    // reach the game.
    ~StateMachine()
    {
        if (!disposed)
            MainThread.Post(Dispose);
    }

    public event Action? OnStateChanged;

    public TLabel CurrentState
    {
        get => currentState!.lable;
        set => ChangeState(value);
    }

    /// <summary>The current label while there is no previous state.</summary>
    public TLabel PreviousState => (previousState ?? currentState)!.lable;

    public void AddState(
        TLabel lable,
        Action? onStart,
        Action? onUpdate,
        Action? onStop,
        Action? onDestroy
    ) => stateDictionary[lable] = new State(lable, onStart, onUpdate, onStop, onDestroy);

    public void AddState(TLabel label, Action? onStart, Action? onUpdate) =>
        AddState(label, onStart, onUpdate, null, null);

    public void AddState(TLabel label, Action? onStart) => AddState(label, onStart, null, null, null);

    public void AddState(TLabel label) => AddState(label, null, null, null, null);

    /// <summary>Initialises the object at once and runs its steps as the state's actions.</summary>
    public void AddState(TLabel lable, IStateMachine stateMachine)
    {
        stateMachine.Init();
        AddState(
            lable,
            stateMachine.OnStart,
            stateMachine.OnUpdate,
            stateMachine.OnStop,
            stateMachine.OnDestroy
        );
    }

    /// <summary>A state that starts another machine in a given state and updates it.</summary>
    public void AddState<TSubLabel>(
        TLabel label,
        StateMachine<TSubLabel> subMachine,
        TSubLabel subMachineStartState
    )
        where TSubLabel : notnull =>
        AddState(label, () => subMachine.CurrentState = subMachineStartState, subMachine.Update);

    /// <summary>Stops the current state and starts the new one, also when they are the same.</summary>
    /// <exception cref="KeyNotFoundException">The label was never added; the old state has been stopped.</exception>
    public void ChangeState(TLabel newState)
    {
        previousState = currentState;
        currentState?.onStop?.Invoke();
        currentState = stateDictionary[newState];
        currentState.onStart?.Invoke();
        OnStateChanged?.Invoke();
    }

    public void Update() => currentState?.onUpdate?.Invoke();

    /// <summary>Runs every state's destroy action once and forgets the states.</summary>
    public virtual void Dispose()
    {
        if (disposed)
            return;
        foreach (var state in stateDictionary.Values)
            state.onDestroy?.Invoke();
        stateDictionary.Clear();
        disposed = true;
        GC.SuppressFinalize(this);
    }

    public override string ToString() => $"{CurrentState}";

    /// <summary>One state and its actions.</summary>
    public sealed class State(
        TLabel lable,
        Action? onStart,
        Action? onUpdate,
        Action? onStop,
        Action? onDestroy
    )
    {
        public readonly TLabel lable = lable;
        public readonly Action? onStart = onStart;
        public readonly Action? onStop = onStop;
        public readonly Action? onUpdate = onUpdate;
        public readonly Action? onDestroy = onDestroy;
    }
}
