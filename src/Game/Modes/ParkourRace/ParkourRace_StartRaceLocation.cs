namespace Game;

/// <summary>
/// The start grid of a stage level: rows and columns of slots around its transform, row 0 at the front (+z), of
/// which each stage uses a first row and a number of slots, a partial last row in the middle.
/// </summary>
public sealed class ParkourRace_StartRaceLocation : MonoSingleton<ParkourRace_StartRaceLocation>
{
    [Content]
    internal int _row = 5;

    [Content]
    internal int _column = 5;

    [Content]
    internal int _totalPlayers = 21;

    [Content]
    internal float _boxSize = 0.5f; // metres, the edge of a slot

    [Content]
    internal float _horizontalSpacing = 10f; // metres between columns

    [Content]
    internal float _verticalSpacing = 8f; // metres between rows

    [Content]
    internal List<Vector3> _locations = [];

    protected override bool _dontDestroyOnLoad => false;

    /// <summary>The slots of a stage, or null when its rows do not fit the grid.</summary>
    public List<Vector3>? GetLocations(int startRow, int count)
    {
        var rem = count % _column;
        var end = startRow + count / _column;
        var rows = end + (rem > 0 ? 1 : 0);
        if (rows < 0 || rows > _row)
            return null;
        List<Vector3> slots = [];
        for (var row = startRow; row < end; row++)
        {
            for (var col = 0; col < _column; col++)
                slots.Add(GetWorldPosition(row, col));
        }
        var first = _column / 2 - rem / 2;
        for (var col = first; col < first + rem; col++)
            slots.Add(GetWorldPosition(end, col));
        return slots;
    }

    public Vector3 GetWorldPosition(int row, int col)
    {
        var (b, h, v) = (_boxSize, _horizontalSpacing, _verticalSpacing);
        var x = (b + h) * col + b / 2f - ((b + h) * _column - h) / 2f;
        var z = -(b + v) * row + b / 2f + ((b + v) * _row - v) / 2f;
        return Transform.ToWorld(new Vector3(x, 0f, z));
    }

    public Vector3 GetLocation(int startRow, int index) =>
        index >= 0 && index < _totalPlayers && index < (_row - startRow) * _column
            ? GetWorldPosition(startRow + index / _column, index % _column)
            : Vector3.Zero;

    public bool IsValidRow(int row) => row >= 0 && row <= _row;

    public void CalculatePlayerPositions() => _locations = GetLocations(0, _totalPlayers) ?? [];
}
