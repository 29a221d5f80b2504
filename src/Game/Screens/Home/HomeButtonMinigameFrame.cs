namespace Game;

/// <summary>One of a mode card's two frames, with the mode's name on it.</summary>
public sealed class HomeButtonMinigameFrame : Component
{
    [Content]
    internal Label? _txtName;

    public void SetName(string text)
    {
        if (_txtName.Exists())
            _txtName.Text = text;
    }

    public void SetActive(bool isActive) => SceneObject.IsShown = isActive;
}
