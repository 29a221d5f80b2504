using System.Collections;

namespace Game;

/// <summary>
/// Does work ahead of need, one stage a frame, while a screen waits anyway, such as building the templates that the
/// next scene copies. Whatever is not done by the time it is needed is done then, as it would be without this.
/// </summary>
public sealed class WarmUp : Component
{
    /// <summary>The work, yielding between stages.</summary>
    [Content]
    internal Func<IEnumerable>? _work;

    /// <summary>Real seconds from the first frame to the first stage, so that the screen shows before any work.</summary>
    [Content]
    internal float _delay = 0.3f;

    private IEnumerator? _stages;
    private float _startAt;

    protected override void OnFirstFrame()
    {
        _startAt = Time.Unscaled + _delay;
        _stages = _work?.Invoke().GetEnumerator();
    }

    protected override void OnUpdate()
    {
        if (_stages is not null && Time.Unscaled >= _startAt && !_stages.MoveNext())
            _stages = null;
    }

    /// <summary>Builds templates that are not whole yet, a stage a frame, skipping those already built.</summary>
    public static IEnumerable Build(IEnumerable<Template> templates)
    {
        foreach (var template in templates)
        {
            if (template.IsBuilt)
                continue;
            while (!template.BuildStage())
                yield return null;
            yield return null;
        }
    }
}
