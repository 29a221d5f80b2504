namespace Engine;

/// <summary>
/// Simplifies a flat-shaded mesh by collapsing its edges, cheapest first, while the surface strays from the
/// original by less than a given distance. What a collapse costs is the mean squared distance of the merged corner
/// from the planes of the original faces around it, each weighed by its area. A collapse that would turn a face
/// over, pinch the surface or squash a face to a line is refused.
/// </summary>
internal sealed class EdgeCollapse
{
    /// <summary>The least cosine between a face's normal before and after a collapse.</summary>
    private const float LeastTurn = 0.2f;

    private readonly Places _places = new();
    private readonly List<Vector3> _positions = [];
    private readonly List<Quadric> _quadrics = [];
    private readonly List<List<int>> _facesOf = [];
    private readonly List<int> _stamps = [];
    private readonly List<(int A, int B, int C)> _faces = [];
    private readonly List<Color> _colors = [];
    private readonly List<bool> _isGone = [];
    private readonly PriorityQueue<Candidate, double> _queue = new();
    private readonly HashSet<int> _around = [];
    private readonly HashSet<int> _aroundOther = [];

    private EdgeCollapse(Mesh mesh)
    {
        var (positions, indices) = (mesh.Positions, mesh.Indices);
        for (var t = 0; t + 3 <= mesh.IndexCount; t += 3)
        {
            var (a, b, c) = (
                CornerOf(positions[indices[t]]),
                CornerOf(positions[indices[t + 1]]),
                CornerOf(positions[indices[t + 2]])
            );
            if (a == b || b == c || a == c)
                continue;
            var face = _faces.Count;
            _faces.Add((a, b, c));
            _colors.Add(mesh.Colors[indices[t]]);
            _isGone.Add(false);
            var plane = Quadric.OfFace(_positions[a], _positions[b], _positions[c]);
            foreach (var corner in (ReadOnlySpan<int>)[a, b, c])
            {
                _quadrics[corner] += plane;
                _facesOf[corner].Add(face);
            }
        }
    }

    /// <summary>The mesh with edges collapsed while each merged corner lies within <paramref name="error"/> metres of the original surface.</summary>
    public static Mesh Simplify(Mesh mesh, float error)
    {
        var collapse = new EdgeCollapse(mesh);
        collapse.Run((double)error * error);
        return collapse.Build();
    }

    /// <summary>The corner at a place, added with the first position met there.</summary>
    private int CornerOf(Vector3 position)
    {
        var corner = _places.Of(position);
        if (corner < _positions.Count)
            return corner;
        _positions.Add(position);
        _quadrics.Add(default);
        _facesOf.Add([]);
        _stamps.Add(0);
        return corner;
    }

    private void Run(double mostCost)
    {
        for (var face = 0; face < _faces.Count; face++)
        {
            var (a, b, c) = _faces[face];
            // Each edge of a closed surface borders two faces; it is offered once, from the face that runs it up.
            foreach (var (from, to) in (ReadOnlySpan<(int, int)>)[(a, b), (b, c), (c, a)])
            {
                if (from < to)
                    Offer(from, to);
            }
        }
        while (_queue.TryDequeue(out var candidate, out var cost))
        {
            if (cost > mostCost)
                break;
            var (a, b) = (candidate.A, candidate.B);
            if (_stamps[a] != candidate.StampA || _stamps[b] != candidate.StampB)
                continue;
            if (CanCollapse(a, b, candidate.Target))
                Collapse(a, b, candidate.Target);
        }
    }

    /// <summary>Queues the edge with the best place for its merged corner: the one that solves its quadric, else the better end or the middle.</summary>
    private void Offer(int a, int b)
    {
        var quadric = _quadrics[a] + _quadrics[b];
        var (pa, pb) = (_positions[a], _positions[b]);
        var best = (pa + pb) * 0.5f;
        var bestCost = quadric.Cost(best);
        Span<Vector3> places = [pa, pb, default];
        var count = quadric.TrySolve(out places[2]) ? 3 : 2;
        foreach (var place in places[..count])
        {
            var cost = quadric.Cost(place);
            if (cost < bestCost)
                (best, bestCost) = (place, cost);
        }
        _queue.Enqueue(new Candidate(a, b, _stamps[a], _stamps[b], best), bestCost);
    }

    private bool CanCollapse(int a, int b, Vector3 target)
    {
        // The corners that both ends share must be those of the faces on the edge, or the surface pinches.
        Neighbours(a, _around);
        Neighbours(b, _aroundOther);
        _around.Remove(b);
        _aroundOther.Remove(a);
        // A part closes on no fewer than four corners: one that would be left with three is gone for good.
        var shared = _around.Count(_aroundOther.Contains);
        if (_around.Count + _aroundOther.Count - shared < 3)
            return false;
        var onEdge = 0;
        foreach (var face in _facesOf[a])
        {
            if (!_isGone[face] && Has(_faces[face], b))
                onEdge++;
        }
        if (shared > onEdge)
            return false;
        return KeepsFaces(a, b, target) && KeepsFaces(b, a, target);
    }

    /// <summary>Whether the faces of <paramref name="moved"/> not on the edge keep their facing with it at the target.</summary>
    private bool KeepsFaces(int moved, int other, Vector3 target)
    {
        foreach (var face in _facesOf[moved])
        {
            var corners = _faces[face];
            if (_isGone[face] || Has(corners, other))
                continue;
            var (a, b, c) = (_positions[corners.A], _positions[corners.B], _positions[corners.C]);
            var before = Vector3.Cross(b - a, c - a);
            if (corners.A == moved)
                a = target;
            else if (corners.B == moved)
                b = target;
            else
                c = target;
            var after = Vector3.Cross(b - a, c - a);
            var lengths = before.Length() * after.Length();
            if (lengths <= 1e-12f || Vector3.Dot(before, after) < LeastTurn * lengths)
                return false;
        }
        return true;
    }

    private void Collapse(int a, int b, Vector3 target)
    {
        _positions[a] = target;
        _quadrics[a] += _quadrics[b];
        foreach (var face in _facesOf[b])
        {
            if (_isGone[face])
                continue;
            var corners = _faces[face];
            if (Has(corners, a))
            {
                _isGone[face] = true;
                continue;
            }
            _faces[face] = (
                corners.A == b ? a : corners.A,
                corners.B == b ? a : corners.B,
                corners.C == b ? a : corners.C
            );
            _facesOf[a].Add(face);
        }
        _facesOf[b].Clear();
        _facesOf[a].RemoveAll(face => _isGone[face]);
        // Only the edges at the merged corner change in cost; the others' queued costs still hold, and whether they
        // may still collapse is asked when they come up.
        _stamps[b]++;
        _stamps[a]++;
        Neighbours(a, _around);
        foreach (var neighbour in _around)
            Offer(a, neighbour);
    }

    private void Neighbours(int corner, HashSet<int> into)
    {
        into.Clear();
        foreach (var face in _facesOf[corner])
        {
            if (_isGone[face])
                continue;
            var (a, b, c) = _faces[face];
            into.Add(a);
            into.Add(b);
            into.Add(c);
        }
        into.Remove(corner);
    }

    private Mesh Build()
    {
        var builder = new MeshBuilder();
        for (var face = 0; face < _faces.Count; face++)
        {
            if (_isGone[face])
                continue;
            var (a, b, c) = _faces[face];
            builder.Triangle(_positions[a], _positions[b], _positions[c], _colors[face]);
        }
        return builder.Build();
    }

    private static bool Has((int A, int B, int C) face, int corner) =>
        face.A == corner || face.B == corner || face.C == corner;

    private readonly record struct Candidate(int A, int B, int StampA, int StampB, Vector3 Target);

    /// <summary>
    /// The sum of squared distances to planes, each weighed by its face's area, with the sum of those areas; its cost
    /// at a point is their weighted mean. Kept as the ten distinct entries of a symmetric four by four matrix.
    /// </summary>
    private readonly record struct Quadric(
        double XX,
        double XY,
        double XZ,
        double XW,
        double YY,
        double YZ,
        double YW,
        double ZZ,
        double ZW,
        double WW,
        double Area
    )
    {
        public static Quadric OfFace(Vector3 a, Vector3 b, Vector3 c)
        {
            var cross = Vector3.Cross(b - a, c - a);
            var length = cross.Length();
            if (length <= 0f)
                return default;
            var area = length * 0.5;
            var normal = cross / length;
            var (x, y, z) = ((double)normal.X, (double)normal.Y, (double)normal.Z);
            var w = -(x * a.X + y * a.Y + z * a.Z);
            return new Quadric(
                area * x * x,
                area * x * y,
                area * x * z,
                area * x * w,
                area * y * y,
                area * y * z,
                area * y * w,
                area * z * z,
                area * z * w,
                area * w * w,
                area
            );
        }

        public static Quadric operator +(Quadric p, Quadric q) =>
            new(
                p.XX + q.XX,
                p.XY + q.XY,
                p.XZ + q.XZ,
                p.XW + q.XW,
                p.YY + q.YY,
                p.YZ + q.YZ,
                p.YW + q.YW,
                p.ZZ + q.ZZ,
                p.ZW + q.ZW,
                p.WW + q.WW,
                p.Area + q.Area
            );

        public double Cost(Vector3 point)
        {
            if (Area <= 0)
                return 0;
            var (x, y, z) = ((double)point.X, (double)point.Y, (double)point.Z);
            var sum =
                XX * x * x
                + 2 * XY * x * y
                + 2 * XZ * x * z
                + 2 * XW * x
                + YY * y * y
                + 2 * YZ * y * z
                + 2 * YW * y
                + ZZ * z * z
                + 2 * ZW * z
                + WW;
            return Math.Max(sum, 0) / Area;
        }

        /// <summary>The point where the cost is least, where that is one point and not a line or a plane of them.</summary>
        public bool TrySolve(out Vector3 point)
        {
            var determinant = XX * (YY * ZZ - YZ * YZ) - XY * (XY * ZZ - YZ * XZ) + XZ * (XY * YZ - YY * XZ);
            // Relative to the matrix's scale, so that small faces solve as well as large ones.
            var scale = XX + YY + ZZ;
            if (Math.Abs(determinant) <= 1e-9 * scale * scale * scale)
            {
                point = default;
                return false;
            }
            var (bx, by, bz) = (-XW, -YW, -ZW);
            var x = bx * (YY * ZZ - YZ * YZ) - XY * (by * ZZ - YZ * bz) + XZ * (by * YZ - YY * bz);
            var y = XX * (by * ZZ - bz * YZ) - bx * (XY * ZZ - YZ * XZ) + XZ * (XY * bz - by * XZ);
            var z = XX * (YY * bz - YZ * by) - XY * (XY * bz - by * XZ) + bx * (XY * YZ - YY * XZ);
            point = new Vector3((float)(x / determinant), (float)(y / determinant), (float)(z / determinant));
            return true;
        }
    }
}
