namespace Engine;

/// <summary>Keyframed local positions, rotations and scales of transforms below an animator, and fades of their canvas groups, made by code.</summary>
public sealed class AnimationClip : Asset
{
    private readonly List<ClipTrack> _tracks = [];

    /// <param name="length">In seconds.</param>
    public AnimationClip(string name, float length, bool isLooping = false)
    {
        Name = name;
        Length = MathF.Max(length, 0f);
        IsLooping = isLooping;
    }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    public bool IsLooping { get; }

    public IReadOnlyList<ClipTrack> Tracks => _tracks;

    /// <summary>Keys the local position of a transform.</summary>
    public AnimationClip Move(string path, params ReadOnlySpan<(float Time, Vector3 Position)> keys)
    {
        var values = new Vector4[keys.Length];
        for (var i = 0; i < keys.Length; i++)
            values[i] = new Vector4(keys[i].Position, 0f);
        return Add(path, TrackChannel.Position, TimesOf(keys), values);
    }

    /// <summary>Keys the local rotation of a transform.</summary>
    public AnimationClip Rotate(string path, params ReadOnlySpan<(float Time, Quaternion Rotation)> keys)
    {
        var values = new Vector4[keys.Length];
        for (var i = 0; i < keys.Length; i++)
        {
            var rotation = Quaternion.Normalize(keys[i].Rotation);
            values[i] = new Vector4(rotation.X, rotation.Y, rotation.Z, rotation.W);
        }
        return Add(path, TrackChannel.Rotation, TimesOf(keys), values);
    }

    /// <summary>Keys the local rotation of a transform by Euler angles in degrees.</summary>
    public AnimationClip Rotate(string path, params ReadOnlySpan<(float Time, Vector3 Angles)> keys)
    {
        var rotations = new (float, Quaternion)[keys.Length];
        for (var i = 0; i < keys.Length; i++)
            rotations[i] = (keys[i].Time, Quaternion.FromEuler(keys[i].Angles));
        return Rotate(path, rotations);
    }

    /// <summary>Keys the alpha, from 0 to 1, of the canvas group on a transform's object.</summary>
    public AnimationClip Fade(string path, params ReadOnlySpan<(float Time, float Alpha)> keys)
    {
        var values = new Vector4[keys.Length];
        for (var i = 0; i < keys.Length; i++)
            values[i] = new Vector4(keys[i].Alpha, 0f, 0f, 0f);
        return Add(path, TrackChannel.Alpha, TimesOf(keys), values);
    }

    private AnimationClip Add(string path, TrackChannel channel, float[] times, Vector4[] values)
    {
        if (times.Length == 0)
            throw new ArgumentException($"A track of {this} needs at least one key.", nameof(times));
        for (var i = 1; i < times.Length; i++)
        {
            if (times[i] <= times[i - 1])
                throw new ArgumentException(
                    $"The keys of {this} on \"{path}\" must rise in time.",
                    nameof(times)
                );
        }
        _tracks.Add(new ClipTrack(path, channel, times, values));
        return this;
    }

    private static float[] TimesOf<T>(ReadOnlySpan<(float Time, T Value)> keys)
    {
        var times = new float[keys.Length];
        for (var i = 0; i < keys.Length; i++)
            times[i] = keys[i].Time;
        return times;
    }
}
