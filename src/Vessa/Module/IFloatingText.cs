namespace Vessa.Module;

/// <summary>A message that floats in the world for a while.</summary>
public interface IFloatingText
{
    void Display(string msg, Vector3 position);
}
