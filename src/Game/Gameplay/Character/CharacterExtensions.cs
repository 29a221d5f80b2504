namespace Game;

public static class CharacterExtensions
{
    /// <summary>The rider exists and its own object is active.</summary>
    public static bool IsValid(this CharacterBase? character) =>
        character.Exists() && character.SceneObject.IsActive;

    public static void DeactiveAll(List<Character> characters)
    {
        foreach (var character in characters)
            character.SceneObject.Hide();
    }
}
