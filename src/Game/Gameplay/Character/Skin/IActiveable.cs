namespace Game;

/// <summary>Something on a skin that can be switched on, off, or taken away for good.</summary>
public interface IActiveable
{
    void Active();
    void Deactive();
    void Remove();
}
