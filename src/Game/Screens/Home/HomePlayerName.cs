namespace Game;

/// <summary>The player's name on the home screen, which the player may edit; every change is saved.</summary>
public sealed class HomePlayerName : Component
{
    [Content]
    internal InputField? _inputField;

    /// <summary>Nothing writes it.</summary>
    [Content]
    internal Label? _playerNameText;

    protected override void OnFirstFrame()
    {
        if (!_inputField.Exists())
            return;
        _inputField.ValueChanged.Add(static name => DataPlayer.PlayerName.value = name);
        _inputField.Text = DataPlayer.PlayerName.value;
    }
}
