namespace Engine;

/// <summary>
/// Emits, moves and draws small low-poly particles. It rewrites a mesh of its own in place each frame, which a
/// <see cref="MeshRenderer"/> on its object draws; it adds that renderer if the object has none.
/// </summary>
[ExecutionOrder(ExecutionOrderAttribute.BuiltIn)]
public sealed class ParticleSystem : Component
{
    private const float Gravity = 9.81f; // metres a second squared, at a gravity scale of 1
    private const float ShortestCycle = 0.01f; // seconds

    /// <summary>Seconds of one cycle of emission.</summary>
    [Content]
    public float Duration { get; set; } = 5f;

    [Content]
    public bool IsLooping { get; set; } = true;

    [Content]
    public bool PlaysOnWake { get; set; } = true;

    /// <summary>Seconds between a play and the first emission.</summary>
    [Content]
    public float StartDelay { get; set; }

    /// <summary>Seconds that each particle lives.</summary>
    [Content]
    public FloatRange StartLifetime { get; set; } = 2f;

    /// <summary>Metres a second.</summary>
    [Content]
    public FloatRange StartSpeed { get; set; } = 3f;

    /// <summary>Metres across.</summary>
    [Content]
    public FloatRange StartSize { get; set; } = 0.25f;

    [Content]
    public Color StartColor { get; set; } = Color.White;

    /// <summary>Multiplies the start colour by the end of a particle's life; a clear alpha fades it out.</summary>
    [Content]
    public Color EndTint { get; set; } = Color.White;

    /// <summary>Multiplies the size over a particle's life, from 0 at its birth to 1 at its death; none keeps it.</summary>
    [Content]
    public Curve? SizeOverLifetime { get; set; }

    /// <summary>Degrees a second that each particle turns.</summary>
    [Content]
    public FloatRange Spin { get; set; } = 0f;

    /// <summary>Multiplies the world's gravity; 0 lets particles float.</summary>
    [Content]
    public float GravityScale { get; set; }

    /// <summary>Particles a second while it emits.</summary>
    [Content]
    public float EmissionRate { get; set; } = 10f;

    [Content]
    public List<ParticleBurst> Bursts { get; set; } = [];

    [Content]
    public EmitterShape Shape { get; set; } = EmitterShape.Cone;

    /// <summary>Metres: the cone's base or the sphere.</summary>
    [Content]
    public float Radius { get; set; } = 0.5f;

    /// <summary>Degrees from the cone's axis at its rim.</summary>
    [Content]
    public float ConeAngle { get; set; } = 25f;

    [Content]
    public Vector3 BoxSize { get; set; } = Vector3.One;

    /// <summary>Whether live particles stay where they are in the world when the object moves.</summary>
    [Content]
    public bool SimulatesInWorld { get; set; }

    [Content]
    public int MaxParticles { get; set; } = 200;

    [Content]
    public ParticleStopAction StopAction { get; set; }

    /// <summary>A fixed seed repeats the same particles on every play; 0 draws a seed from <see cref="Rng"/>.</summary>
    [Content]
    public int Seed { get; set; }

    [Content]
    public ParticleForm Form { get; set; } = ParticleForm.Quad;

    /// <summary>
    /// The material of the renderer that it adds; none takes a glowing white one. Soft particles always glow in their
    /// own see-through material.
    /// </summary>
    [Content]
    public Material? Material { get; set; }

    private static readonly Material s_soft = new()
    {
        Glow = 1f,
        Texture = ParticleShapes.SoftDot,
        SeeThrough = true,
    };

    private Particle[] _particles = [];
    private int _count;
    private Random _random = new(0);
    private Mesh? _mesh;
    private MeshRenderer? _renderer;
    private bool _ownsRenderer;
    private ParticleForm _meshForm;
    private bool _isPlaying;
    private bool _isEmitting;
    private bool _wasAlive;
    private float _delayLeft;
    private float _cycleTime;
    private float _emissionDebt;

    internal static Roster<ParticleSystem> Running { get; } = new();

    /// <summary>From a play until a stop or, without looping, until its duration has passed and its last particle has died.</summary>
    public bool IsPlaying => _isPlaying;

    /// <summary>Whether it emits or waits to emit.</summary>
    public bool IsEmitting => _isEmitting;

    /// <summary>Whether it emits or still has live particles.</summary>
    public bool IsAlive => _isEmitting || _count > 0;

    public int ParticleCount => _count;

    protected override void OnCreate()
    {
        if (Seed == 0)
            _random = new Random(Rng.Range(int.MinValue, int.MaxValue));
        _renderer = Get<MeshRenderer>();
        if (_renderer is null)
        {
            _renderer = SceneObject.Add(new MeshRenderer { CastsShadow = false });
            _ownsRenderer = true;
        }
        Rebuild();
    }

    protected override void OnEnable()
    {
        Running.Add(this);
        if (PlaysOnWake)
            Play();
    }

    protected override void OnDisable()
    {
        Running.Remove(this);
        (_isPlaying, _isEmitting, _wasAlive) = (false, false, false);
        Clear();
    }

    /// <summary>Starts a cycle from its beginning, unless it plays already.</summary>
    public void Play()
    {
        if (_isPlaying)
            return;
        if (Seed != 0)
            _random = new Random(Seed);
        (_isPlaying, _isEmitting) = (true, true);
        (_delayLeft, _cycleTime, _emissionDebt) = (MathF.Max(StartDelay, 0f), 0f, 0f);
    }

    /// <summary>Stops emitting; the live particles die in their own time, or at once when cleared.</summary>
    public void Stop(bool clear = false)
    {
        (_isPlaying, _isEmitting) = (false, false);
        if (clear)
            Clear();
    }

    /// <summary>Removes every live particle.</summary>
    public void Clear()
    {
        _count = 0;
        _mesh?.MarkChanged(0, default);
    }

    /// <summary>Moves, births and retires particles over a frame of game time, then rewrites the mesh.</summary>
    /// <returns>Whether it has just died out, so that its stop action is due.</returns>
    internal bool Step(float seconds)
    {
        if (_mesh is null || _particles.Length != Math.Max(MaxParticles, 0) || _meshForm != Form)
            Rebuild();
        Age(seconds);
        if (_isEmitting)
            EmitOver(seconds);
        if (_isPlaying && !IsAlive)
            _isPlaying = false;
        Draw();
        var hasDiedOut = _wasAlive && !IsAlive;
        _wasAlive = IsAlive;
        return hasDiedOut;
    }

    /// <summary>Applies the stop action; the caller does so after every system has stepped.</summary>
    internal void Finish()
    {
        switch (StopAction)
        {
            case ParticleStopAction.Disable:
                SceneObject.Hide();
                break;
            case ParticleStopAction.Destroy:
                SceneObject.Destroy();
                break;
        }
    }

    private void Age(float seconds)
    {
        var fall = Vector3.Down * (Gravity * GravityScale * seconds);
        if (!SimulatesInWorld)
            fall = Quaternion.Inverse(Transform.Rotation) * fall;
        for (var i = 0; i < _count; i++)
        {
            ref var particle = ref _particles[i];
            particle.Age += seconds;
            if (particle.Age >= particle.Lifetime)
            {
                _particles[i--] = _particles[--_count];
                continue;
            }
            particle.Velocity += fall;
            particle.Position += particle.Velocity * seconds;
            if (particle.Spin != 0f)
                particle.Orientation =
                    Quaternion.About(particle.SpinAxis, particle.Spin * seconds) * particle.Orientation;
        }
    }

    private void EmitOver(float seconds)
    {
        if (_delayLeft > 0f)
        {
            _delayLeft -= seconds;
            if (_delayLeft > 0f)
                return;
            seconds = -_delayLeft;
            _delayLeft = 0f;
        }
        var duration = MathF.Max(Duration, ShortestCycle);
        var emitting = IsLooping ? seconds : MathF.Min(seconds, duration - _cycleTime);
        _emissionDebt += MathF.Max(EmissionRate, 0f) * emitting;
        // Rounding must not lose the last particle of a whole second at a whole rate.
        var due = (int)(_emissionDebt + 1e-4f);
        _emissionDebt = MathF.Max(_emissionDebt - due, 0f);
        Emit(due);

        var end = _cycleTime + seconds;
        while (true)
        {
            EmitBursts(_cycleTime, MathF.Min(end, duration));
            if (end < duration)
            {
                _cycleTime = end;
                return;
            }
            if (!IsLooping)
            {
                _cycleTime = duration;
                _isEmitting = false;
                return;
            }
            (end, _cycleTime) = (end - duration, 0f);
        }
    }

    private void Emit(int count)
    {
        for (var i = 0; i < count && _count < _particles.Length; i++)
            Spawn();
    }

    private void EmitBursts(float from, float to)
    {
        foreach (var burst in Bursts)
        {
            if (burst.Time >= from && burst.Time < to)
                Emit(burst.Count);
        }
    }

    private void Spawn()
    {
        var (position, direction) = PickStart();
        if (SimulatesInWorld)
            (position, direction) = (Transform.ToWorld(position), Transform.Rotation * direction);
        var spinAxis = OnSphere();
        _particles[_count++] = new Particle
        {
            Position = position,
            Velocity = direction * StartSpeed.Pick(_random),
            Orientation = Quaternion.CreateFromAxisAngle(OnSphere(), _random.NextSingle() * MathF.Tau),
            SpinAxis = spinAxis,
            Spin = Spin.Pick(_random),
            Lifetime = MathF.Max(StartLifetime.Pick(_random), 1e-3f),
            Size = StartSize.Pick(_random),
            Color = StartColor,
        };
    }

    /// <summary>A start point in the object's space and a unit direction of flight.</summary>
    private (Vector3 Position, Vector3 Direction) PickStart()
    {
        switch (Shape)
        {
            case EmitterShape.Sphere:
                var inside = OnSphere() * MathF.Cbrt(_random.NextSingle());
                return (inside * Radius, inside.IsNearZero ? OnSphere() : inside.Unit);
            case EmitterShape.Box:
                var corner = new Vector3(_random.NextSingle(), _random.NextSingle(), _random.NextSingle());
                return ((corner - new Vector3(0.5f)) * BoxSize, Vector3.Up);
            default:
                var disc = InUnitCircle();
                var spread = disc * MathF.Tan(Maths.Radians(Math.Clamp(ConeAngle, 0f, 89f)));
                return (new Vector3(disc.X, 0f, disc.Y) * Radius, new Vector3(spread.X, 1f, spread.Y).Unit);
        }
    }

    private Vector3 OnSphere()
    {
        var z = _random.NextSingle() * 2f - 1f;
        var turn = _random.NextSingle() * MathF.Tau;
        var ring = MathF.Sqrt(1f - z * z);
        return new Vector3(MathF.Cos(turn) * ring, MathF.Sin(turn) * ring, z);
    }

    private Vector2 InUnitCircle()
    {
        var turn = _random.NextSingle() * MathF.Tau;
        return new Vector2(MathF.Cos(turn), MathF.Sin(turn)) * MathF.Sqrt(_random.NextSingle());
    }

    private void Draw()
    {
        var mesh = _mesh!;
        if (_count == 0)
        {
            if (mesh.IndexCount > 0)
                mesh.MarkChanged(0, default);
            return;
        }
        // An object scaled to nothing shows nothing.
        if (!Matrix4x4.Invert(Transform.Matrix, out var toLocal))
        {
            mesh.MarkChanged(0, default);
            return;
        }
        var turnToLocal = toLocal with { Translation = Vector3.Zero };
        var scale = Transform.WorldScale;
        var sizeScale = (MathF.Abs(scale.X) + MathF.Abs(scale.Y) + MathF.Abs(scale.Z)) / 3f;
        var view = Camera.Main?.Transform.Rotation ?? Quaternion.Identity;
        var (shape, shapeNormals, shapeIndices) = ParticleShapes.Of(Form);
        var perParticle = shape.Length;
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));

        for (var i = 0; i < _count; i++)
        {
            ref readonly var particle = ref _particles[i];
            var life = particle.Age / particle.Lifetime;
            var half = particle.Size * sizeScale * 0.5f * (SizeOverLifetime?.Evaluate(life) ?? 1f);
            var center = SimulatesInWorld ? Vector3.Transform(particle.Position, toLocal) : particle.Position;
            var color = particle.Color * Color.Lerp(Color.White, EndTint, life);
            var first = i * perParticle;
            var positions = mesh.Positions.AsSpan(first, perParticle);
            var normals = mesh.Normals.AsSpan(first, perParticle);
            if (ParticleShapes.IsFlat(Form))
            {
                var facing = view * Quaternion.About(Vector3.Forward, particle.Spin * particle.Age);
                var right = Vector3.TransformNormal(facing * Vector3.Right * half, turnToLocal);
                var up = Vector3.TransformNormal(facing * Vector3.Up * half, turnToLocal);
                ParticleShapes.Square(center, right, up, positions);
                normals.Fill(Vector3.TransformNormal(view * Vector3.Back, turnToLocal).Unit);
            }
            else
            {
                var turn = Matrix4x4.CreateFromQuaternion(particle.Orientation) * turnToLocal;
                for (var v = 0; v < perParticle; v++)
                {
                    positions[v] = center + Vector3.TransformNormal(shape[v] * half, turn);
                    normals[v] = Vector3.TransformNormal(shapeNormals[v], turn).Unit;
                }
            }
            mesh.Colors.AsSpan(first, perParticle).Fill(color);
            foreach (var corner in positions)
                (min, max) = (Vector3.Min(min, corner), Vector3.Max(max, corner));
        }
        mesh.MarkChanged(_count * shapeIndices.Length, Bounds.FromCorners(min, max));
    }

    /// <summary>Makes the arrays for the present capacity and form; only a change of either reaches here.</summary>
    private void Rebuild()
    {
        var capacity = Math.Max(MaxParticles, 0);
        var (shape, _, indices) = ParticleShapes.Of(Form);
        var perParticle = shape.Length;
        Array.Resize(ref _particles, capacity);
        _count = Math.Min(_count, capacity);
        var meshIndices = new int[capacity * indices.Length];
        for (var i = 0; i < capacity; i++)
        {
            for (var j = 0; j < indices.Length; j++)
                meshIndices[i * indices.Length + j] = i * perParticle + indices[j];
        }
        var vertices = capacity * perParticle;
        var isSoft = Form == ParticleForm.Soft;
        _mesh = new Mesh(new Vector3[vertices], new Vector3[vertices], new Color[vertices], meshIndices)
        {
            Name = $"{SceneObject.Name} particles",
            UVs = isSoft
                ? [.. Enumerable.Repeat(ParticleShapes.SquareUVs, capacity).SelectMany(uv => uv)]
                : null,
        };
        _mesh.MarkChanged(0, default);
        _meshForm = Form;
        if (!_renderer.Exists())
            return;
        _renderer.Mesh = _mesh;
        if (_ownsRenderer)
            _renderer.Material = isSoft ? s_soft : Blending(Material ?? new Material { Glow = 1f });
    }

    /// <summary>
    /// A see-through copy of the material when the particles fade by their alpha, so that they are drawn after what
    /// lies behind them and blend with it; drawn among the solid meshes they would blend with an empty picture.
    /// </summary>
    private Material Blending(Material material) =>
        material.IsTransparent || (StartColor.A >= 1f && EndTint.A >= 1f)
            ? material
            : new Material
            {
                Color = material.Color,
                Glow = material.Glow,
                Gloss = material.Gloss,
                Texture = material.Texture,
                SeeThrough = true,
            };
}
