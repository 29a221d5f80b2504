namespace Tolvik;

/// <summary>What the mediation service tells of an ad in its callbacks.</summary>
/// <param name="Revenue">In US dollars.</param>
public sealed record AdInfo(
    AdKind Kind,
    string AdUnitId,
    string NetworkName,
    string Placement,
    double Revenue
);
