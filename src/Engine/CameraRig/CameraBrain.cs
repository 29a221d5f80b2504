namespace Engine;

/// <summary>
/// Drives the <see cref="Camera"/> on its object from the live virtual camera, and blends over to the next one when
/// another becomes live.
/// </summary>
[ExecutionOrder(ExecutionOrderAttribute.BuiltIn)]
public sealed class CameraBrain : Component
{
    [Content]
    public CameraBlend DefaultBlend { get; set; } = new(BlendStyle.EaseInOut, 2f);

    private Camera? _camera;
    private VirtualCamera? _live;
    private VirtualCamera? _outgoing;
    private CameraPose _from;
    private CameraPose _output;
    private CameraBlend _blend = CameraBlend.Cut;
    private float _blendElapsed;

    internal static Roster<CameraBrain> Running { get; } = new();

    /// <summary>Raised with the new live camera and the one before it, when the live camera changes.</summary>
    public event Action<VirtualCamera?, VirtualCamera?>? LiveCameraChanged;

    public VirtualCamera? LiveCamera => _live;

    public bool IsBlending => !_blend.IsCut && _blendElapsed < _blend.Seconds;

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);

    internal void Drive(float seconds)
    {
        _camera ??= Get<Camera>();
        var best = VirtualCamera.Best();
        if (best != _live)
            GoOver(best);
        if (_live is null)
            return;
        _blendElapsed += seconds;
        if (IsBlending)
        {
            // An outgoing camera that still runs is followed; one that has stopped is blended from where it stopped.
            if (_outgoing.Exists() && _outgoing.IsRunning)
                _from = _outgoing.Pose;
            _output = CameraPose.Lerp(_from, _live.Pose, _blend.Ease(_blendElapsed / _blend.Seconds));
        }
        else
        {
            (_output, _outgoing) = (_live.Pose, null);
        }
        Apply();
    }

    private void GoOver(VirtualCamera? next)
    {
        var previous = _live;
        if (previous is not null && next is not null && !DefaultBlend.IsCut)
        {
            // Interrupting a blend starts the new one from the present view.
            var wasBlending = IsBlending;
            _from = wasBlending ? _output : previous.Pose;
            _outgoing = wasBlending ? null : previous;
            (_blend, _blendElapsed) = (DefaultBlend, 0f);
        }
        else
        {
            (_blend, _outgoing) = (CameraBlend.Cut, null);
        }
        _live = next;
        LiveCameraChanged?.Invoke(next, previous);
    }

    private void Apply()
    {
        if (!_camera.Exists())
            return;
        _camera.Transform.SetPose(_output.Position, _output.Rotation);
        _camera.FieldOfView = _output.FieldOfView;
        (_camera.NearClip, _camera.FarClip) = (_output.NearClip, _output.FarClip);
    }
}
