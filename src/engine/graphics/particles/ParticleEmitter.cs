using System.Runtime.InteropServices;

namespace Quillo.Engine;

/// <summary>Gives off particles of one or more styles, which move, turn and scale with its object.</summary>
/// <remarks>Particles are born only when a picture is drawn, so an emitter costs nothing without a window.</remarks>
public sealed class ParticleEmitter(params ParticleStyle[] styles) : Visual
{
    // Not the game's source: drawing a picture must not change what the game rolls next.
    private static readonly PerRun<Random> Chance = new(() => new Random(1));

    private readonly List<Particle> particles = [];
    private double startedAt;
    private double stoppedAt = double.NegativeInfinity;
    private double emittedUntil;
    private bool isBurstDue;

    /// <summary>Plays by itself whenever its object becomes active.</summary>
    public bool PlaysOnEnable { get; set; }

    /// <summary>Multiplies the colour of particles born from now on.</summary>
    public Color StartColor { get; set; } = Color.White;

    /// <summary>When set, the seconds that particles born from now on live, whatever their style says.</summary>
    public float? StartLifetime { get; set; }

    /// <summary>True from <see cref="Play"/> until <see cref="Stop"/> or the end of the last particle.</summary>
    public bool IsPlaying => double.IsPositiveInfinity(stoppedAt) && Now - startedAt < Length;

    private static double Now => Clock.Elapsed(unscaled: false);

    private float Length
    {
        get
        {
            var length = 0f;
            foreach (var style in styles)
            {
                length = MathF.Max(length, (style.Rate > 0f ? style.Duration : 0f) + LongestLife(style));
            }
            return length;
        }
    }

    /// <summary>Fires the bursts and starts the steady flows; particles still in the air fly on.</summary>
    public void Play()
    {
        startedAt = Now;
        stoppedAt = double.PositiveInfinity;
        emittedUntil = double.NegativeInfinity;
        isBurstDue = true;
    }

    /// <summary>Ends the steady flows; particles still in the air fly on.</summary>
    public void Stop() => stoppedAt = Math.Min(stoppedAt, Now);

    /// <summary>Stops, and removes every particle at once.</summary>
    public void Clear()
    {
        stoppedAt = double.NegativeInfinity;
        isBurstDue = false;
        particles.Clear();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    protected override void Draw(IDrawList list, Camera camera)
    {
        var now = Now;
        if (isBurstDue || emittedUntil < stoppedAt)
        {
            EmitUntil(now);
        }

        for (var i = particles.Count - 1; i >= 0; i--)
        {
            ref var particle = ref CollectionsMarshal.AsSpan(particles)[i];
            var age = (float)(now - particle.Birth);
            if (age < particle.Lifetime)
            {
                particle.Draw(list, age, SceneObject.Matrix, camera.SceneObject.Rotation);
            }
            else
            {
                particle = particles[^1];
                particles.RemoveAt(particles.Count - 1);
            }
        }
    }

    private float LongestLife(ParticleStyle style) => StartLifetime ?? style.Lifetime.Max;

    private void EmitUntil(double now)
    {
        foreach (var style in styles)
        {
            for (var i = 0; isBurstDue && i < style.Burst; i++)
            {
                Emit(style, startedAt);
            }
            if (style.Rate > 0f)
            {
                EmitFlow(style, now);
            }
        }
        isBurstDue = false;
        emittedUntil = now;
    }

    /// <summary>Emits the particles that fell due since the last picture and could still be alive.</summary>
    private void EmitFlow(ParticleStyle style, double now)
    {
        var from = Math.Max(emittedUntil, now - LongestLife(style)) - startedAt;
        var until = Math.Min(Math.Min(now, stoppedAt) - startedAt, style.Duration);
        var first = Math.Ceiling((style.IsWeather ? from : Math.Max(from, 0)) * style.Rate);
        for (var number = first; number < until * style.Rate; number++)
        {
            Emit(style, startedAt + number / style.Rate);
        }
    }

    private void Emit(ParticleStyle style, double birth)
    {
        var particle = Particle.Create(style, Chance.Value);
        particle.Birth = birth;
        particle.Frame = SceneObject.Matrix;
        particle.Lifetime = StartLifetime ?? particle.Lifetime;
        particle.Color *= StartColor;
        particles.Add(particle);
    }
}
