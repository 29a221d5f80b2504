using Services;
using Tolvik;

namespace Content;

/// <summary>The first scene: the game's name, big and bold over a bright gradient, while the publisher SDK starts.</summary>
public static class SplashScene
{
    public const string ConfigFileName = "TolvikConfig.json";
    public const string RemoteValuesFileName = "RemoteValues.json";

    public static Scene Splash =>
        new(
            "Splash",
            root =>
            {
                var splash = root.AddChild("Splash");
                splash.Add<Tolvik.SplashScene>();
            }
        );

    /// <summary>
    /// Registers the SDK's settings, read from the resources folder, and installs the embedded services. It belongs
    /// in the launch's preparation, before the first scene.
    /// </summary>
    public static void Prepare()
    {
        var resources = Application.Host.ResourcesFolder;
        Resources.Register(
            TolvikConfig.ResourcePath,
            () => TolvikConfig.Read(Path.Combine(resources, ConfigFileName))
        );
        EmbeddedServices.Install(Path.Combine(resources, RemoteValuesFileName));
    }
}
