/*
 * Tests that the player still exists before touching it, so with a null or destroyed one stopping
 * does nothing and the clip query answers false.
 */
namespace Vessa;

/// <summary>Stopping a player that may no longer exist.</summary>
public static class AudioScriptExtensions
{
    public static void StopIfClip(this AudioScript? asScript, AudioConfig? config)
    {
        if (asScript.Exists())
            asScript.StopIf(config);
    }

    public static bool IsClip(this AudioScript? asScript, AudioConfig? config) =>
        asScript.Exists() && asScript.config is { } own && own.clip?.Name == config?.clip?.Name;
}
