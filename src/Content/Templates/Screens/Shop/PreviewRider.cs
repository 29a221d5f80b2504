using Game;

namespace Content;

/// <summary>
/// A rider for show: the player's character skin on the player's bike skin, standing still, with no body, input or
/// camera. Its origin is on the ground under the bike's middle.
/// </summary>
public static class PreviewRider
{
    public static Template Rider { get; } =
        new(
            "Preview rider",
            root =>
            {
                var model = root.AddChild("Model");
                var bikeSkin = root.AddChild("BikeSkin");
                root.Add(
                    new CharacterBase
                    {
                        _skinManager = root.Add(new CharacterSkinManager { _model = model.Transform }),
                        _bikeSkinManager = bikeSkin.Add(new BikeSkinManager()),
                    }
                );
            }
        );
}
