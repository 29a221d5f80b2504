/*
 * Each touch has its own bit, so a look can join several with | and RiderParts tests each with
 * HasFlag.
 */
namespace Content;

/// <summary>Small touches that a look may add.</summary>
[Flags]
public enum RiderExtras
{
    None = 0,
    Cheeks = 1 << 0,
    Backpack = 1 << 1,
    Cape = 1 << 2,
    Tail = 1 << 3,
    Scarf = 1 << 4,
    Apron = 1 << 5,
    Belt = 1 << 6,
    Spikes = 1 << 7,
    EyePatch = 1 << 8,
    Moustache = 1 << 9,
    LongHair = 1 << 10,
    ShoulderPads = 1 << 11,
    Stripes = 1 << 12,
}
