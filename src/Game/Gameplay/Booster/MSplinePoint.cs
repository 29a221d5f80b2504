namespace Game;

/// <summary>A point of a flight path; the corridor around it is worked out from all of them.</summary>
public sealed class MSplinePoint : MonoCached;
