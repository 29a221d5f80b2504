namespace Vessa.Module;

/// <summary>A damage number that shows itself and then goes.</summary>
public interface ITextDamage
{
    void Show(int damage, Vector3 position, bool isCrit);
}
