namespace Engine;

/// <summary>The keys of one local channel of one transform, found below the animator by path or by name.</summary>
public sealed class ClipTrack
{
    internal ClipTrack(string path, TrackChannel channel, float[] times, Vector4[] values)
    {
        Path = path;
        Channel = channel;
        Times = times;
        Values = values;
    }

    /// <summary>Names joined by '/', from the animator's object down; a single name is looked for anywhere below; empty is the animator's own object.</summary>
    public string Path { get; }

    public TrackChannel Channel { get; }

    /// <summary>In seconds, rising.</summary>
    internal float[] Times { get; }

    /// <summary>Vectors in x, y and z; rotations as quaternions; an alpha in x.</summary>
    internal Vector4[] Values { get; }

    /// <summary>The value at a time; rotations turn along the shorter arc.</summary>
    internal Vector4 Sample(float time)
    {
        var last = Times.Length - 1;
        if (time <= Times[0])
            return Values[0];
        if (time >= Times[last])
            return Values[last];
        var next = Array.BinarySearch(Times, time);
        if (next >= 0)
            return Values[next];
        next = ~next;
        var from = next - 1;
        var t = (time - Times[from]) / (Times[next] - Times[from]);
        if (Channel != TrackChannel.Rotation)
            return Vector4.Lerp(Values[from], Values[next], t);
        var turned = Quaternion.Slerp(AsQuaternion(Values[from]), AsQuaternion(Values[next]), t);
        return new Vector4(turned.X, turned.Y, turned.Z, turned.W);
    }

    internal static Quaternion AsQuaternion(Vector4 value) => new(value.X, value.Y, value.Z, value.W);
}
