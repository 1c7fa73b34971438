namespace Quillo.Engine;

/// <summary>Gives the whole scene its atmosphere while enabled.</summary>
public sealed class AtmosphereVolume : Behaviour
{
    private static readonly PerRun<List<AtmosphereVolume>> Volumes = new(() => []);

    /// <summary>The profile of the volume enabled last, or plain daylight.</summary>
    public static Atmosphere Current => Volumes.Value is [.., { Profile: { } profile }] ? profile : Atmosphere.Default;

    public Atmosphere? Profile { get; set; }

    protected override void OnEnable() => Volumes.Value.Add(this);

    protected override void OnDisable() => Volumes.Value.Remove(this);
}
