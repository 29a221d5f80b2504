using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Isolation;

namespace Vessa.Tests;

/// <summary>A process that saves in a loop, killed without warning at random moments.</summary>
public sealed class SaveUnderKillTests
{
    private const int Kills = 200;
    private const int Lanes = 4; // child processes at once, each on a data folder of its own
    private const int LatestKillMilliseconds = 40; // after the child's first save

    private static readonly TimeSpan s_patience = TimeSpan.FromSeconds(30);

    [Fact]
    public void A_process_killed_at_random_while_saving_leaves_the_old_or_the_new_save_every_time()
    {
        var problems = new List<string>();
        var saves = new int[Lanes];
        Parallel.For(
            0,
            Lanes,
            new ParallelOptions { MaxDegreeOfParallelism = Lanes },
            lane =>
            {
                using var data = new TempFolder();
                var random = new Random(lane + 1);
                for (var kill = 0; kill < Kills / Lanes; kill++)
                {
                    var (saved, problem) = KillOnce(data.Path, random.Next(LatestKillMilliseconds + 1));
                    saves[lane] = saved;
                    if (problem is not null)
                    {
                        lock (problems)
                            problems.Add($"lane {lane}, kill {kill}: {problem}");
                        return;
                    }
                }
            }
        );

        Assert.Empty(problems);
        // Each lane got on past its earlier lives, so every kill fell among saves.
        Assert.All(saves, saved => Assert.True(saved > Kills / Lanes, $"only {saved} saves"));
    }

    /// <summary>
    /// Starts the saver, kills it a while after its first save, and reads back what it left: the last number it
    /// reported saved, and what is wrong with the files, if anything.
    /// </summary>
    private static (int Saved, string? Problem) KillOnce(string dataFolder, int delayMilliseconds)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        foreach (
            var argument in new[] { "exec", typeof(SaveLoop).Assembly.Location, SaveLoop.Command, dataFolder }
        )
            start.ArgumentList.Add(argument);
        using var saver = Process.Start(start)!;
        var first = saver.StandardOutput.ReadLine();
        if (first is null)
            return (0, "the saver ended before its first save");
        Thread.Sleep(delayMilliseconds);
        saver.Kill();
        if (!saver.WaitForExit(s_patience))
            return (0, "the saver outlived its kill");
        var reported = saver.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        var saved = int.Parse(reported.Length > 0 ? reported[^1] : first, CultureInfo.InvariantCulture);
        return (saved, Check(dataFolder, saved));
    }

    /// <summary>The block and the preferences each hold the last reported save or the one after it, whole.</summary>
    private static string? Check(string dataFolder, int saved)
    {
        DataSample block;
        Dictionary<string, string>? preferences;
        try
        {
            block = SaveFormat.Read<DataSample>(
                File.ReadAllBytes(Path.Combine(dataFolder, "Vessa", typeof(DataSample).FullName!))
            );
            preferences = JsonSerializer.Deserialize<Dictionary<string, string>>(
                File.ReadAllBytes(Path.Combine(dataFolder, "preferences.json"))
            );
        }
        catch (Exception error)
            when (error is IOException or JsonException or MessagePack.MessagePackSerializationException)
        {
            return $"after save {saved} a file cannot be read: {error.Message}";
        }
        var coins = block.coins.value;
        if (coins != saved && coins != saved + 1)
            return $"after save {saved} the block holds {coins}";
        if (block.name.value != SaveLoop.Filler(coins))
            return $"after save {saved} the block's name does not go with its number {coins}";
        var count = preferences?.GetValueOrDefault(SaveLoop.CountKey);
        if (count != $"{saved}" && count != $"{saved + 1}")
            return $"after save {saved} the preferences hold {count ?? "nothing"}";
        return null;
    }
}
