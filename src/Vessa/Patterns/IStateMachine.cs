namespace Vessa;

/// <summary>A state written as an object.</summary>
public interface IStateMachine
{
    void Init();

    void OnStart();

    void OnUpdate();

    void OnStop();

    void OnDestroy();
}
