namespace Vessa;

/// <summary>How a reward burst looks: the item template, how many items an amount shows, and how each one flies.</summary>
public sealed class CCollectConfig : Asset
{
    [Content]
    internal Template? _spawnPrefab;

    /// <summary>Seconds over which the items appear.</summary>
    [Content]
    internal float _spawnDuration = 0.5f;

    /// <summary>Local burst positions, used in turn.</summary>
    [Content]
    internal List<Vector3> _spawnSamplePositions = [];

    /// <summary>How many positions a content tool samples; the effect does not read it.</summary>
    [Content]
    internal int _spawnSampleCount = 10;

    /// <summary>Pixels: the radius a content tool samples in.</summary>
    [Content]
    internal float _spawnSampleRadius = 100f;

    /// <summary>Amounts, ascending.</summary>
    [Content]
    internal int[]? _spawnCountInput;

    /// <summary>Items shown for each amount of <see cref="_spawnCountInput"/>.</summary>
    [Content]
    internal int[]? _spawnCountOutput;

    [Content]
    internal CCollectStep[]? _steps;

    public Template? spawnPrefab => _spawnPrefab;
    public float spawnDuration => _spawnDuration;
    public List<Vector3> spawnPositions => _spawnSamplePositions;
    public float spawnSampleRadius => _spawnSampleRadius;
    public int[]? spawnCountInput => _spawnCountInput;
    public int[]? spawnCountOutput => _spawnCountOutput;
    public CCollectStep[]? steps => _steps;

    /// <summary>The number of items for an amount, read linearly between the table's rows and held past its ends.</summary>
    public int GetSpawnCount(int inputCount)
    {
        var input = _spawnCountInput;
        var output = _spawnCountOutput;
        if (inputCount < 1 || input is null || output is null || input.Length == 0 || output.Length == 0)
            return 0;
        var index = output.Length - 1;
        for (var i = 0; i < input.Length; i++)
        {
            if (input[i] >= inputCount)
            {
                index = i;
                break;
            }
        }
        var a = input[Math.Clamp(index - 1, 0, input.Length - 1)];
        var b = input[Math.Clamp(index, 0, input.Length - 1)];
        var c = output[Math.Clamp(index - 1, 0, output.Length - 1)];
        var s = output[Math.Clamp(index, 0, output.Length - 1)];
        if (a >= b)
            return s;
        var t = Math.Clamp((inputCount - a) / (double)(b - a), 0d, 1d);
        return (int)Math.Round(c + (s - c) * t, MidpointRounding.ToEven);
    }
}
