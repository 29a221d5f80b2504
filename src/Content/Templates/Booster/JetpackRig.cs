using Game;
using Game.Bike;

namespace Content;

/// <summary>Gives the player's rider its jetpack: the pack on its back, shown while it flies, and the flight itself.</summary>
public static class JetpackRig
{
    private static readonly Vector3 s_onBack = new(0f, 1.05f, -0.55f); // metres from the rider's origin

    public static void Add(SceneObject rider, BikeController bike)
    {
        var pack = rider.AddChild("Jetpack", s_onBack);
        Model.Draw(pack, JetpackModels.Pack(), ArtMaterials.Glossy);
        Model.DrawChild(pack, "Flames", JetpackModels.Flames(), ArtMaterials.Glow, castsShadow: false);
        pack.Hide();
        rider.Add(
            new JetpackCharacter
            {
                _character = rider.Get<Character>(),
                _bike = bike,
                _jetpack = pack,
            }
        );
    }
}
