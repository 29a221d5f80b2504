using Game;

namespace Content;

/// <summary>The player's rider on its bike for showing in the UI: the skins and nothing that rides or falls.</summary>
public static class PreviewRider
{
    public static Template Rider { get; } =
        new(
            "Preview rider",
            rider =>
            {
                var model = rider.AddChild("Model");
                var bikeSkin = rider.AddChild("BikeSkin");
                rider.Add(
                    new CharacterBase
                    {
                        _skinManager = rider.Add(new CharacterSkinManager { _model = model.Transform }),
                        _bikeSkinManager = bikeSkin.Add(new BikeSkinManager()),
                    }
                );
            }
        );
}
