namespace TolvikCommon;

/// <summary>Changes scenes by name and remembers the one before, for a control that goes back. It outlives scene loads.</summary>
public sealed class SceneManager : BaseInstance<SceneManager>
{
    /// <summary>Where a way back ends when there is nowhere else to go.</summary>
    public const string FirstScene = "Splash";

    public string OldScene { get; private set; } = FirstScene;
    public string CurrentScene { get; private set; } = FirstScene;

    /// <summary>True from a change until its scene has loaded.</summary>
    public bool IsChangeScene { get; private set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        SceneObject.KeepAcrossScenes();
    }

    public void ChangeScene(string scene)
    {
        IsChangeScene = true;
        OldScene = CurrentScene;
        CurrentScene = scene;
        StartRoutine(Load(scene));
    }

    /// <summary>Goes to the scene before; right after start both names are the first scene's, so that one loads.</summary>
    public void BackScene()
    {
        if (OldScene == CurrentScene)
            OldScene = FirstScene;
        ChangeScene(OldScene);
    }

    /// <summary>Loads the current scene again, leaving the names as they are.</summary>
    public void ReloadScene() => StartRoutine(Load(CurrentScene));

    private IEnumerator<Wait> Load(string scene)
    {
        var load = Scenes.LoadAsync(scene);
        while (!load.IsDone || load.Progress < 1f)
            yield return Wait.PhysicsStep;
        IsChangeScene = false;
    }
}
