namespace Vessa.Module;

/// <summary>A floating world text whose display is left to the animations that content gives it.</summary>
public class TextWorldFloating : UIFloatingTextBase, IFloatingText
{
    public void Display(string msg, Vector3 position) { }
}
