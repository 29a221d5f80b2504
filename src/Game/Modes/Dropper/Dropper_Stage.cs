namespace Game;

/// <summary>A stage of a Dropper level as its designer laid it out; it behaves as any stage.</summary>
public sealed class Dropper_Stage : Stage;
