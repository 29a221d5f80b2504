namespace Vessa;

/// <summary>The volume channel that a sound follows.</summary>
public enum AudioType
{
    Sound = 0,
    Music = 1,
}
