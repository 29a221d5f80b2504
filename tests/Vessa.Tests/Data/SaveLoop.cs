namespace Vessa.Tests;

/// <summary>
/// The child process of the kill test: it saves a block and the preferences again and again, as pauses do, and
/// prints each number once both are on disk.
/// </summary>
internal static class SaveLoop
{
    public const string Command = "save-loop";
    public const string CountKey = "count";

    /// <summary>Saves until it is killed, counting on from the number it finds saved.</summary>
    public static void Run(string dataFolder)
    {
        var host = new HeadlessHost(dataFolder);
        host.Start(new GameDefinition("Saver", [new Scene("Empty", _ => { })]));
        var block = DataSample.instance;
        for (var n = block.coins.value + 1; ; n++)
        {
            (block.coins.value, block.name.value) = (n, Filler(n));
            Preferences.Set(CountKey, n);
            host.SetMinimised(true);
            host.SetMinimised(false);
            Console.WriteLine(n);
        }
    }

    /// <summary>A name whose length follows the number, so that a file pieced together from two saves shows.</summary>
    public static string Filler(int n) => new('x', n * 37 % 4096);
}
