namespace Engine;

/// <summary>What a track of a clip moves on its transform.</summary>
public enum TrackChannel
{
    Position,
    Rotation,

    /// <summary>The alpha of the canvas group on the transform's object.</summary>
    Alpha,
}
