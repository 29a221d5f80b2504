namespace Engine;

/// <summary>A component that tells a layout how large its object would like to be. Axis 0 is x, 1 is y.</summary>
internal interface ILayoutSource
{
    /// <summary>Works out the sizes of an axis; the children's are known, and for y the object's width is set.</summary>
    void Measure(int axis);

    float Min(int axis);
    float Preferred(int axis);

    /// <summary>How much of the spare room it takes, relative to its siblings; 0 for none.</summary>
    float Flexible(int axis);
}
