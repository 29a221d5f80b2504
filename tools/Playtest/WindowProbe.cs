using System.Diagnostics;

namespace Playtest;

/// <summary>Measures a window's launch: process start to the first drawn frame, and the peak working set once home.</summary>
[RunsWhilePaused]
internal sealed class WindowProbe : Component
{
    private const float HomeStay = 3f; // seconds at home before the peak is read
    private const float LongestRun = 30f; // seconds
    private const double BytesPerMegabyte = 1024 * 1024;

    private int _frames;
    private float _homeSince = float.NaN;
    private string _home = "";

    public double FirstFrameMs { get; private set; } = double.NaN;

    public double PeakMb { get; private set; } = double.NaN;

    protected override void OnFirstFrame() => _home = Monkey.HomeScene();

    protected override void OnUpdate()
    {
        // The second frame's update comes after the first frame was drawn and shown.
        if (++_frames == 2)
        {
            using var process = Process.GetCurrentProcess();
            FirstFrameMs = (DateTime.Now - process.StartTime).TotalMilliseconds;
        }
        if (Scenes.Active.Name == _home && float.IsNaN(_homeSince))
            _homeSince = Time.Unscaled;
        if (Time.Unscaled - _homeSince >= HomeStay || Time.Unscaled >= LongestRun)
        {
            using var process = Process.GetCurrentProcess();
            process.Refresh();
            PeakMb = Scenes.Active.Name == _home ? process.PeakWorkingSet64 / BytesPerMegabyte : double.NaN;
            Application.Quit();
        }
    }
}
