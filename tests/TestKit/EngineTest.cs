using Isolation;

namespace TestKit;

/// <summary>
/// The base of tests that need a running engine; mark them <see cref="IsolatedFactAttribute"/>. An error left in the
/// engine's log fails the test.
/// </summary>
public abstract class EngineTest : IDisposable
{
    private readonly TempFolder _data = new();
    private HeadlessHost? _host;

    /// <summary>The running host. Unless the test has launched something else, it runs one empty scene.</summary>
    protected HeadlessHost Host => _host ?? Launch();

    protected string DataFolder => _data.Path;

    protected HeadlessHost Launch(params Scene[] scenes) =>
        Launch(new GameDefinition("Test", scenes.Length > 0 ? scenes : [EmptyScene("Empty")]));

    protected HeadlessHost Launch(GameDefinition game, HeadlessHost? host = null)
    {
        _host = host ?? new HeadlessHost(DataFolder);
        _host.Start(game);
        return _host;
    }

    protected static Scene EmptyScene(string name) => new(name, _ => { });

    /// <summary>A new object in the running scene.</summary>
    protected SceneObject NewObject(string name = "Object", Transform? transform = null)
    {
        _ = Host;
        return SceneObject.Create(name, transform);
    }

    /// <summary>
    /// Asks a question of a new launch on the same data folder, in a sandbox of its own, so that nothing of this
    /// launch's memory reaches it. The answer must be of a standard type.
    /// </summary>
    protected T InNewLaunch<T>(Func<T> question)
    {
        using var sandbox = new Sandbox();
        var folder = DataFolder;
        return sandbox.Run(() =>
        {
            using var host = new HeadlessHost(folder);
            host.Start(new GameDefinition("Test", [new Scene("Empty", _ => { })]));
            var answer = question();
            host.Step();
            return answer;
        });
    }

    /// <summary>Asserts that an error containing a text was logged, and forgives it.</summary>
    protected void ExpectError(string text) =>
        Assert.True(
            Host.Errors.RemoveAll(error => error.Contains(text)) > 0,
            $"No error mentions \"{text}\"."
        );

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        _host?.Dispose();
        _data.Dispose();
        if (_host is { Errors.Count: > 0 })
            Assert.Fail(string.Join('\n', _host.Errors.Distinct().Take(5)));
    }
}
