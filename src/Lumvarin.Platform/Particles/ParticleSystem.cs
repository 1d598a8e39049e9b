/*
 * Runs one emitter: each frame it works out how many particles are due, writes them into free
 * slots of the pool, then ages and moves the living ones, and Draw turns each into a textured
 * quad. The first _count entries of the pool are alive and the rest are free, a split that
 * spawning, removal and drawing all rely on. Settings must be in place before the component is
 * enabled, as enabling registers the render layer and may start playing at once.
 */
using System.Numerics;

namespace Lumvarin.Platform;

/// <summary>
/// An effect of many small sprites born, moved and faded by its settings. Its particles live in a fixed
/// pool made with the effect, so neither a burst nor a running effect allocates anything.
/// </summary>
public sealed class ParticleSystem : Component, IRenderLayer
{
    struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Age;
        public float Life;
        public float Size;
        public float Rotation;
        public float Spin;
        public int Sprite;
    }

    readonly ParticleSettings _settings = null!;
    readonly Particle[] _particles = [];
    readonly Sprite?[] _sprites = [];
    int _count;
    float _cycle;
    /// <summary>
    /// The fraction of a particle left over from the rate, always carried to the next frame.
    /// </summary>
    float _owed;
    bool _emitting;
    bool _seeded;
    ParticleRandom _random;

    /// <summary>
    /// Setting this sizes the pool and the sprite cache, whose slots match the indices of
    /// Settings.Sprites.
    /// </summary>
    public required ParticleSettings Settings
    {
        get => _settings;
        init
        {
            _settings = value;
            _particles = new Particle[value.MaxParticles];
            _sprites = new Sprite?[value.Sprites.Count];
        }
    }

    public int SortingLayer { get; set; }

    public int Order { get; set; }

    public bool IsVisible => IsActiveAndEnabled && _count > 0;

    /// <summary>Emitting, or particles still alive.</summary>
    public bool HasLife => _emitting || _count > 0;

    public int ParticleCount => _count;

    /// <summary>
    /// Starts the cycle afresh with its burst; particles already alive stay and keep their slots.
    /// </summary>
    public void Play()
    {
        _emitting = true;
        _cycle = 0f;
        _owed = 0f;
        Emit(Settings.Burst);
    }

    /// <summary>Stops emitting; what is alive finishes its life.</summary>
    public void Stop() => _emitting = false;

    /// <summary>
    /// Only the count drops: old entries stay in the array, and Spawn overwrites every field when a
    /// slot is reused. Emission goes on if it was running.
    /// </summary>
    public void Clear() => _count = 0;

    /// <summary>Gives off particles at once.</summary>
    public void Emit(int count)
    {
        // Even a count of 0 draws the seed from the host's generator, once per effect.
        Seed();
        // A full pool drops the rest of the request; it is not made up later.
        for (var i = 0; i < count && _count < _particles.Length; i++)
        {
            Spawn(ref _particles[_count++]);
        }
    }

    protected internal override void OnEnable()
    {
        Engine.Layers.Add(this);
        if (Settings.PlayOnEnable)
        {
            Play();
        }
    }

    protected internal override void OnDisable()
    {
        // Unlike Stop, disabling discards the living particles too, so enabling again starts from
        // an empty pool.
        Engine.Layers.Remove(this);
        _emitting = false;
        _count = 0;
    }

    protected internal override void OnFrame()
    {
        var dt = Time.Delta;
        if (dt <= 0f)
        {
            return;
        }

        if (_emitting)
        {
            _cycle += dt;
            _owed += Settings.Rate * dt;
            // Only whole particles are born. A rate of 20 over 0.125 s owes 2.5: 2 are born now
            // and 0.5 waits.
            var born = (int)_owed;
            _owed -= born;
            Emit(born);
            if (_cycle >= Settings.Duration)
            {
                if (Settings.Looping)
                {
                    // Subtracting keeps the overshoot, so cycles do not drift: with a duration of
                    // 1, a cycle at 1.05 goes on from 0.05.
                    _cycle -= Settings.Duration;
                    Emit(Settings.Burst);
                }
                else
                {
                    _emitting = false;
                }
            }
        }

        // Runs after emission, so newborn particles age and move in this same frame, and goes on
        // after emitting has ended.
        Advance(dt);
    }

    void Advance(float dt)
    {
        var gravity = Settings.Gravity * dt;
        // Held at 0 so that strong drag over a long frame stops a particle instead of reversing
        // it; a drag of 2 over 0.1 s keeps 0.8.
        var keep = Math.Max(0f, 1f - (Settings.Drag * dt));
        for (var i = 0; i < _count;)
        {
            ref var p = ref _particles[i];
            p.Age += dt;
            if (p.Age >= p.Life)
            {
                // The last living particle fills the gap, and i stays put so that the one moved in
                // is advanced too. Order in the pool is therefore not order of birth.
                _particles[i] = _particles[--_count];
                continue;
            }

            p.Velocity = (p.Velocity + gravity) * keep;
            p.Position += p.Velocity * dt;
            p.Rotation += p.Spin * dt;
            i++;
        }
    }

    /// <summary>Seeds the effect's generator from the host's at its first burst, where it always drew its seed.</summary>
    void Seed()
    {
        if (!_seeded)
        {
            _random = new ParticleRandom(Engine.Host.Random.Next());
            _seeded = true;
        }
    }

    void Spawn(ref Particle p)
    {
        // By reference, since the generator is a struct: draws from a copy would leave _random
        // unchanged and give every particle the same values.
        ref var random = ref _random;
        var s = Settings;
        const float toRadians = MathF.PI / 180f;
        var facing = (s.Direction + Node.Rotation) * toRadians;
        // Half the spread to either side: a facing of 90 degrees with a spread of 60 gives 60 to
        // 120.
        var angle = facing + ((random.NextSingle() - 0.5f) * s.Spread * toRadians);
        var direction = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        // The square root spreads births evenly over the circle's area instead of crowding the
        // centre: a draw of 0.25 lands at half the radius. The box reaches its extent both ways
        // from the middle.
        var offset = s.Shape switch
        {
            EmitterShape.Circle => direction * s.Extent.X * MathF.Sqrt(random.NextSingle()),
            EmitterShape.Box => new Vector2((random.NextSingle() * 2f - 1f) * s.Extent.X, (random.NextSingle() * 2f - 1f) * s.Extent.Y),
            _ => Vector2.Zero,
        };
        var origin = s.WorldSpace ? new Vector2(Node.Position.X, Node.Position.Y) : Vector2.Zero;
        p.Position = origin + offset;
        p.Velocity = direction * s.Speed.At(random.NextSingle());
        p.Age = 0f;
        // The floor keeps a life of 0 from dividing by zero in Draw.
        p.Life = Math.Max(0.01f, s.Lifetime.At(random.NextSingle()));
        p.Size = s.Size.At(random.NextSingle());
        p.Rotation = s.StartRotation.At(random.NextSingle());
        p.Spin = s.Spin.At(random.NextSingle());
        p.Sprite = s.Sprites.Count == 0 ? 0 : random.Next(s.Sprites.Count);
    }

    public void Draw(DrawList list, Camera camera)
    {
        var s = Settings;
        if (_sprites.Length == 0)
        {
            return;
        }

        for (var i = 0; i < _sprites.Length; i++)
        {
            // Looked up on first draw and kept; a slot still null is asked for again at the next
            // draw.
            _sprites[i] ??= Engine.Resources.Sprite(s.Sprites[i]);
        }

        // World particles already hold world positions; the others go through the node's present
        // matrix and so follow it. Only the centre is transformed, not the size or rotation.
        var local = s.WorldSpace ? Matrix3x2.Identity : Node.WorldMatrix;
        for (var i = 0; i < _count; i++)
        {
            ref var p = ref _particles[i];
            var t = p.Age / p.Life;
            // With 4 pictures and t at 0.6, the flipbook shows index 2.
            var frame = s.Flipbook ? Math.Min(_sprites.Length - 1, (int)(t * _sprites.Length)) : p.Sprite;
            var sprite = _sprites[frame];
            if (sprite is null)
            {
                continue;
            }

            // Half the width, as the corners are offset from the centre: size 2 shrinking to 0.5
            // gives 0.75 at mid-life.
            var size = p.Size * (1f + ((s.EndSize - 1f) * t)) / 2f;
            var centre = Vector2.Transform(p.Position, local);
            var (sin, cos) = MathF.SinCos(p.Rotation * MathF.PI / 180f);
            var aspect = sprite.Rect.Height / Math.Max(1f, sprite.Rect.Width);
            var right = new Vector2(cos, sin) * size;
            var up = new Vector2(-sin, cos) * size * aspect;
            list.Quad(
                sprite.Texture,
                sprite.Rect,
                camera.WorldToScreen(centre - right + up),
                camera.WorldToScreen(centre + right + up),
                camera.WorldToScreen(centre + right - up),
                camera.WorldToScreen(centre - right - up),
                Color.Lerp(s.StartColor, s.EndColor, t),
                s.Blend);
        }
    }

    /// <summary>
    /// Particles never catch the pointer, so nothing is added.
    /// </summary>
    public void CollectTargets(List<IPointerTarget> targets)
    {
    }
}
