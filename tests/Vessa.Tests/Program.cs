namespace Vessa.Tests;

/// <summary>The test assembly run as a program: the child process of the kill test.</summary>
internal static class Program
{
    private static int Main(string[] arguments)
    {
        if (arguments is [SaveLoop.Command, var dataFolder])
            SaveLoop.Run(dataFolder);
        return 2;
    }
}
