/// <summary>One request for a sound effect.</summary>
/// <param name="position">Where the sound comes from, if it <paramref name="is3D"/>.</param>
/// <param name="playTime">Seconds of the envelope of a fading effect that does not loop.</param>
/// <param name="isEnforce">Whether the request ignores the clip's limit of simultaneous plays.</param>
public readonly record struct PlaySoundData(
    SoundClip clip, Vector3 position, bool is3D, float playTime, bool isLoop, bool isFade, bool isEnforce)
{
    /// <summary>The factor that the play starts with.</summary>
    public float volume => isFade ? 0 : 1;
}
