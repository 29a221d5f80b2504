using Game;

namespace Content;

/// <summary>Gives a button the shared click sound that every button of the game's screens plays when pressed.</summary>
internal static class ClickSound
{
    public static Button Clicks(this Button button)
    {
        button.SceneObject.Add<UIButtonSfx>();
        return button;
    }
}
