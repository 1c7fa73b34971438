using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Quillo.Desktop;

/// <summary>The sound device, fed by a <see cref="VoiceMixer"/>.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    // The device's callback carries no state, and a process has only one device.
    private static readonly VoiceMixer mixer = new();

    private readonly AudioStream stream;

    private Speakers()
    {
        stream = Raylib.LoadAudioStream(SoundClip.SampleRate, sampleSize: 32, channels: 2);
        Raylib.SetAudioStreamCallback(stream, &Feed);
        Raylib.PlayAudioStream(stream);
    }

    /// <summary>Null when the machine has no sound device; the game then runs silent.</summary>
    public static Speakers? Open()
    {
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? new Speakers() : null;
    }

    public void Update() => mixer.Update();

    public void Dispose()
    {
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(void* buffer, uint frames) => mixer.Mix(new Span<Vector2>(buffer, (int)frames));
}
