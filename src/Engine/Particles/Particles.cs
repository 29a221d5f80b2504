namespace Engine;

/// <summary>Advances every running particle system once the cameras have moved, so that flat particles face them.</summary>
internal static class Particles
{
    private static readonly List<ParticleSystem> s_diedOut = [];

    public static void Update()
    {
        var seconds = Time.Delta;
        foreach (var system in ParticleSystem.Running.Members)
        {
            if (system.Step(seconds))
                s_diedOut.Add(system);
        }
        // A stop action may hide an object, which changes the roster that the loop above walks.
        foreach (var system in s_diedOut)
            system.Finish();
        s_diedOut.Clear();
    }
}
