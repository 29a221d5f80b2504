using System.Runtime.CompilerServices;

namespace Vessa;

/// <summary>A hook for tracing who called; it records nothing.</summary>
public static class ExtensionsDebug
{
    public static void LogCaller(
        this object context,
        [CallerLineNumber] int line = 0,
        [CallerMemberName] string memberName = "",
        [CallerFilePath] string filePath = ""
    ) { }
}
