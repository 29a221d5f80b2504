/*
 * Damages the saved progress in one of three ways, restarts the game and checks that the modes can
 * still be opened from home and played. Spoil changes the data in memory, which the quit then
 * writes out, while Scramble overwrites the files once the game is closed. The world modes are
 * ridden one by one with a restart after each, and the remaining modes follow in the last session.
 */
using Game;

namespace Scenarios;

/// <summary>Saved progress that was damaged on disk, or that reads back but makes no sense, still ends on a working home.</summary>
public sealed class DamagedSaveScenarios
{
    /// <summary>
    /// Card titles as shown at home. The list also tells the second loop which modes have been
    /// ridden already, so a title must equal the mode's BannerName.
    /// </summary>
    private static readonly string[] s_worldCards = ["Parkour", "Floor Is Lava", "Christmas", "Halloween"];

    public enum Damage
    {
        /// <summary>Every saved file and the preferences overwritten with noise.</summary>
        Noise,

        /// <summary>Files that read back, holding negative and huge indices and unknown skins and bikes.</summary>
        Nonsense,

        /// <summary>Files that read back with missing entries where a table or value should be.</summary>
        Holes,
    }

    [Theory]
    [InlineData(Damage.Noise)]
    [InlineData(Damage.Nonsense)]
    [InlineData(Damage.Holes)]
    public void The_next_launch_reaches_home_and_every_world_mode_starts_and_rides(Damage damage)
    {
        using var game = Launch.Fresh(seed: 3);
        Assert.True(game.RunUntilButton("Parkour"));
        // Entering a world first gives the game some progress to save before it is spoiled.
        game.Click("Parkour");
        Assert.True(game.RunUntilScene("ParkourNormal"));
        game.Run(1f);
        Spoil(game, damage);
        // Only noise needs work while the game is closed. The other two kinds are already in
        // memory and reach the disk with the quit.
        game.Restart(whileClosed: damage == Damage.Noise ? () => Scramble(game.DataFolder) : null);

        foreach (var card in s_worldCards)
        {
            Assert.True(game.RunUntilButton(card, maxSeconds: 6f), $"{damage}: no \"{card}\" card at home.");
            game.Click(card);
            Assert.True(game.RunUntilScene(ModeScene(card)), $"{damage}: \"{card}\" did not open.");
            game.Run(1f);
            // Height is left out of the distance, so a rider who only falls does not count as
            // moving. A move of 3 in X and 4 in Z counts as 5.
            var start = game.Ask(static () => (GameStatic.MyChaz!.Position.X, GameStatic.MyChaz.Position.Z));
            game.Hold(Key.W, 1.5f);
            var moved = game.Ask(() =>
                MathF.Sqrt(
                    MathF.Pow(GameStatic.MyChaz!.Position.X - start.X, 2)
                        + MathF.Pow(GameStatic.MyChaz.Position.Z - start.Z, 2)
                )
            );
            Assert.True(moved > 1f, $"{damage}: in \"{card}\" the rider moved {moved:0.00} m in 1.5 s.");
            // Brings the home back for the next card, and also loads again what the game saved
            // after the damage.
            game.Restart();
        }
        // The other modes, whose saved indices were spoiled too, open and play from that home as well.
        foreach (
            var mode in Content.MinigameCatalogue.Configs.Where(mode =>
                !s_worldCards.Contains(mode.BannerName)
            )
        )
        {
            Assert.True(
                game.RunUntilButton(mode.BannerName, maxSeconds: 6f),
                $"{damage}: no \"{mode.BannerName}\" card."
            );
            game.Click(mode.BannerName);
            Assert.True(game.RunUntilScene(mode.SceneName), $"{damage}: \"{mode.BannerName}\" did not open.");
            game.Hold(Key.W, 3f);
            // These modes get a looser check than the worlds: three seconds of riding must not
            // throw the player out of the scene.
            Assert.Equal(mode.SceneName, game.Scene);
            game.LoadScene("Home");
        }
        // Reports of damage are expected here; an error without the word "Damaged" fails the test.
        Assert.DoesNotContain(game.Errors, error => !error.Contains("Damaged", StringComparison.Ordinal));
    }

    /// <summary>
    /// A title that is not named falls through to the Halloween scene, so a new world card needs
    /// its own arm.
    /// </summary>
    private static string ModeScene(string card) =>
        card switch
        {
            "Parkour" => "ParkourNormal",
            "Floor Is Lava" => "FloorIsLava",
            "Christmas" => "ParkourNoel",
            _ => "ParkourHalloween",
        };

    private static void Spoil(GameSession game, Damage damage)
    {
        switch (damage)
        {
            case Damage.Noise:
                // The files are written at the quit; the noise goes over them while the game is closed.
                break;
            case Damage.Nonsense:
                // The values are set through the game's own data classes, so the files stay well
                // formed and only their content is absurd. Ask hands back a result, hence the
                // otherwise unused true.
                game.Ask(static () =>
                {
                    foreach (
                        var mode in (MinigameType[])[MinigameType.ParkourNormal, MinigameType.FloorIsLava]
                    )
                    {
                        // Far beyond any world or checkpoint, while the two modes below go under
                        // zero, so both ends of the range are tried.
                        DataPlayer.GetWorldIndex(mode).value = 1_000_000;
                        DataPlayer.GetWorldCheckpoint(mode, 0).value = 1_000_000;
                    }
                    DataPlayer.GetWorldIndex(MinigameType.ParkourNoel).value = -7;
                    DataPlayer.GetWorldCheckpoint(MinigameType.ParkourHalloween, 0).value = -3;
                    DataBike.Index.value = 999;
                    DataCharacter.Current.value = -1;
                    DataPakourRace.LevelIndex.value = -5;
                    DataDropper.Index.value = int.MaxValue;
                    DataRaceMaster.Index.value = -2;
                    return true;
                });
                break;
            case Damage.Holes:
                game.Ask(static () =>
                {
                    foreach (
                        var block in (object[])
                            [
                                DataPlayer.instance,
                                DataBike.instance,
                                DataCharacter.instance,
                                DataPakourRace.instance,
                                DataDropper.instance,
                                DataRaceMaster.instance,
                            ]
                    )
                    {
                        // Reflection reaches the non-public instance fields that hold the saved
                        // tables and values. Value types are skipped because they cannot hold
                        // null. Private fields declared in a base class are not returned by this
                        // call.
                        foreach (
                            var field in block
                                .GetType()
                                .GetFields(
                                    System.Reflection.BindingFlags.Instance
                                        | System.Reflection.BindingFlags.NonPublic
                                )
                                .Where(field => !field.FieldType.IsValueType)
                        )
                            field.SetValue(block, null);
                    }
                    return true;
                });
                break;
        }
    }

    private static void Scramble(string folder)
    {
        // A fixed seed repeats the same noise from run to run, as long as the files come in the
        // same order and sizes.
        var noise = new Random(5);
        foreach (var file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
        {
            if (file.EndsWith(".log", StringComparison.Ordinal))
                continue;
            // Keeps the file's length but writes at least 16 bytes, so an empty file becomes 16
            // bytes of noise and one of 300 stays at 300.
            var bytes = new byte[Math.Max(16, (int)new FileInfo(file).Length)];
            noise.NextBytes(bytes);
            File.WriteAllBytes(file, bytes);
        }
    }
}
