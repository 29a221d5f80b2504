using Content;
using Game;

namespace Playtest;

/// <summary>The courses that the game ships, in the order of its modes.</summary>
public static class ShippedCourses
{
    private const float GateSeconds = 12f; // of riding on from the last checkpoint into the gate
    private const float GateStep = 0.5f; // seconds of holding forward between two looks at the world
    private const float ArriveSeconds = 10f; // of game time for a world to be laid once its scene shows
    private const string ContinueButton = "CONTINUE";

    public static IReadOnlyList<ShippedCourse> All { get; } =
    [
        new("Practice", PracticeCourses.EverySection.Name, "Practice")
        {
            HasBots = true,
            IsOffTheCards = true,
        },
        .. Worlds(MinigameType.ParkourNormal, NormalWorlds.All),
        .. Worlds(MinigameType.FloorIsLava, LavaWorlds.All),
        .. Worlds(MinigameType.ParkourNoel, ChristmasWorlds.All),
        .. Worlds(MinigameType.ParkourHalloween, HalloweenWorlds.All),
        .. RaceTournament.Stages(),
        .. Levels(MinigameType.Dropper, DropperLevels.All.Select(level => level.Name), IsInDropperLevel),
        .. Levels(
            MinigameType.RaceMaster,
            RaceMasterLevels.All.Select(level => level.Name),
            IsInRaceMasterLevel
        ),
    ];

    /// <summary>Those whose "mode/name" contains the filter, ignoring case; all of them for no filter.</summary>
    public static List<ShippedCourse> Matching(string? filter) =>
        [
            .. All.Where(course =>
                filter is null || course.Title.Contains(filter, StringComparison.OrdinalIgnoreCase)
            ),
        ];

    /// <summary>
    /// A fresh player opens a mode on its card and plays its first world; a later world is reached as a player
    /// reaches it: by riding every world before it to its end and through the gate there.
    /// </summary>
    private static IEnumerable<ShippedCourse> Worlds(MinigameType type, IReadOnlyList<WorldPage> pages)
    {
        var mode = MinigameCatalogue.Configs.Single(config => config.Type == type);
        var names = pages.Select(page => page.Name).ToArray();
        for (var i = 0; i < pages.Count; i++)
        {
            var before = i;
            yield return new ShippedCourse(mode.Type.ToString(), names[i], mode.SceneName)
            {
                HasBots = true,
                Clicks = [mode.BannerName],
                Then = game =>
                    Arrives(game, names[0])
                    && Enumerable.Range(1, before).All(next => ThroughGate(game, names[next])),
            };
        }
    }

    /// <summary>
    /// A fresh player opens a level mode on its card and plays its first level; a later level is reached by passing
    /// every level before it and continuing from the win view.
    /// </summary>
    private static IEnumerable<ShippedCourse> Levels(
        MinigameType type,
        IEnumerable<string> levels,
        Func<GameSession, string, bool> isIn
    )
    {
        var mode = MinigameCatalogue.Configs.First(config => config.Type == type);
        var names = levels.ToArray();
        for (var i = 0; i < names.Length; i++)
        {
            var (before, name) = (i, names[i]);
            yield return new ShippedCourse(mode.Type.ToString(), name, mode.SceneName)
            {
                HasBots = type == MinigameType.RaceMaster,
                Clicks = [mode.BannerName],
                Then = game =>
                    Arrives(game, names[0], isIn)
                    && Enumerable.Range(1, before).All(next => ThroughWin(game, names[next], isIn)),
                After = i > 0 ? $"{mode.Type}/{names[i - 1]}" : null,
                FromAfter = game => OnFromWin(game, name, isIn),
            };
        }
    }

    /// <summary>Rides the level that shows to its end, then continues from the win view until the next level shows.</summary>
    private static bool ThroughWin(GameSession game, string next, Func<GameSession, string, bool> isIn) =>
        game.RideCourse().IsFinished && OnFromWin(game, next, isIn);

    /// <summary>From a level just passed, continues from the win view, closing any ad first, until the next level shows.</summary>
    private static bool OnFromWin(GameSession game, string next, Func<GameSession, string, bool> isIn)
    {
        for (var waited = 0f; waited < ArriveSeconds; waited += GateStep)
        {
            if (game.Ask(static () => Scenes.FindAll<Services.HouseAdView>().Any(ad => ad.IsRunning)))
                game.ClickAt(
                    game.Ask(static () => Services.HouseAdLayout.CloseButton(Application.Display.Size).Center)
                );
            else if (game.Buttons.Contains(ContinueButton))
                game.Click(ContinueButton);
            game.Run(GateStep);
            if (isIn(game, next))
                return Arrives(game, next, isIn);
        }
        return false;
    }

    private static bool IsInDropperLevel(GameSession game, string level) =>
        game.Ask(() =>
            Dropper_Static.Level is { } shown
            && shown.Exists()
            && shown.SceneObject.Name.EndsWith(level, StringComparison.Ordinal)
            && GameStatic.MyChaz.Exists()
            && GameStatic.MyChaz.SceneObject.IsActive
        );

    private static bool IsInRaceMasterLevel(GameSession game, string level) =>
        game.Ask(() => GlobalWorldCheckpoint.WorldName.EndsWith(level, StringComparison.Ordinal))
        && game.Ask(static () => GameStatic.MyChaz.Exists());

    /// <summary>
    /// Rides the world that shows to its last checkpoint, then steers for its gate with the on-screen joystick, as a
    /// player does, until the next world shows.
    /// </summary>
    private static bool ThroughGate(GameSession game, string next)
    {
        if (!game.RideCourse().IsFinished)
            return false;
        for (var held = 0f; held < GateSeconds; held += GateStep)
        {
            // A full-screen ad may come at the last checkpoint, and the rating prompt on the way; a player closes
            // them first, the prompt with the back key.
            if (game.Ask(static () => Scenes.FindAll<Services.HouseAdView>().Any(ad => ad.IsRunning)))
                game.ClickAt(
                    game.Ask(static () => Services.HouseAdLayout.CloseButton(Application.Display.Size).Center)
                );
            else if (game.Ask(static () => Scenes.FindAll<Vessa.Popup>().Any(popup => popup.IsRunning)))
            {
                // A popup that is still opening ignores the key, so the look comes a step later, as at a frame
                // rate of 144 a tap and the next one would otherwise both fall within its opening.
                game.Tap(Key.Escape);
                game.Run(GateStep);
            }
            else if (game.Ask(TowardGate) is { } way)
                game.Steer(way, GateStep);
            else
                game.Run(GateStep);
            if (IsIn(game, next))
                return Arrives(game, next);
        }
        return false;
    }

    /// <summary>The joystick's direction from the player's rider toward the gate, as the camera shows it.</summary>
    private static Vector2? TowardGate()
    {
        if (GameStatic.MyChaz is not { } rider || !rider.Exists() || Scenes.Find<Gate>() is not { } gate)
            return null;
        // While the curtain of a scene change covers the screen, there is nothing to steer with.
        if (Camera.Main is not { } camera || OnScreen.Joystick() is null)
            return null;
        var way = gate.Transform.Position - rider.Transform.Position;
        var (right, forward) = (camera.Transform.Right, camera.Transform.Forward);
        var screen = new Vector2(way.X * right.X + way.Z * right.Z, way.X * forward.X + way.Z * forward.Z);
        return screen.LengthSquared() < 1e-6f ? null : Vector2.Normalize(screen);
    }

    /// <summary>Waits for the world to be laid and its player's rider to stand in it.</summary>
    private static bool Arrives(GameSession game, string world) => Arrives(game, world, IsIn);

    private static bool Arrives(GameSession game, string world, Func<GameSession, string, bool> isIn)
    {
        for (var waited = 0f; waited < ArriveSeconds; waited += GateStep)
        {
            if (isIn(game, world))
            {
                game.Run(GateStep);
                return true;
            }
            game.Run(GateStep);
        }
        return false;
    }

    private static bool IsIn(GameSession game, string world) =>
        game.Ask(static () => GlobalWorldCheckpoint.WorldName) == world
        && game.Ask(static () => GameStatic.MyChaz.Exists());
}
