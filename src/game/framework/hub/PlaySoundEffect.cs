namespace Quillo;

/// <summary>Plays a sound effect and answers its source, or null when the request is refused.</summary>
/// <param name="clip">What to play.</param>
/// <param name="target">Where in the world it sounds; null for everywhere alike.</param>
/// <param name="time">Seconds of the envelope of a fading effect that does not loop.</param>
/// <param name="isLoop">Repeats until <see cref="GameEvent.onStopLoopSE"/>.</param>
/// <param name="isFade">A loop fades in; any other effect follows the envelope.</param>
/// <param name="isEnforce">Plays even when the clip is at its limit of simultaneous plays.</param>
public delegate SoundSource? PlaySoundEffect(
    SoundClip? clip,
    SceneObject? target = null,
    float time = 0,
    bool isLoop = false,
    bool isFade = false,
    bool isEnforce = false);
