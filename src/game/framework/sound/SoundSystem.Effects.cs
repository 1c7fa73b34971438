// Sound effects play on sources that are pooled by clip.
public sealed partial class SoundSystem
{
    private const float LoopFadeSeconds = 0.25f;
    private const float SpreadDegrees = 180;

    private readonly Dictionary<SoundClip, SoundFXPool> soundFXPools = [];

    /// <summary>Loops that are fading out, though they may still go round.</summary>
    private readonly HashSet<SoundSource> fadingOut = [];
    private float soundFXVolume = 1;

    private IEnumerable<SoundData> AllEffects => soundFXPools.Values.SelectMany(pool => pool.sources);

    public void OnUpdate(float deltaTime)
    {
        foreach (var pool in soundFXPools.Values)
        {
            pool.FreeFinished();
        }
    }

    private void ChangeSEVolume(float volume)
    {
        saveData.seVolume = soundFXVolume = volume;
        saveData.isDirty = true;
        foreach (var sound in AllEffects)
        {
            SetAudioSourceVolume(sound.source, sound.volume, soundFXVolume);
        }
    }

    private SoundSource? PlaySE(
        SoundClip? clip, SceneObject? target, float time, bool isLoop, bool isFade, bool isEnforce)
    {
        if (clip is null)
        {
            return null;
        }

        var position = target?.Position ?? Vector3.Zero;
        var request = new PlaySoundData(clip, position, is3D: target is not null, time, isLoop, isFade, isEnforce);
        var sound = PlaySoundOneShot(request);
        if (sound is not null && isFade)
        {
            if (isLoop)
            {
                PlaySEFeedLoop(sound);
            }
            else
            {
                PlaySEFade(sound.source, request.playTime);
            }
        }

        return sound?.source;
    }

    /// <summary>Plays a one-shot effect under the fade envelope.</summary>
    private void PlaySEFade(SoundSource source, float time) => StartTween(SEFadeIE(source, time));

    /// <summary>Brings a loop in from silence.</summary>
    private void PlaySEFeedLoop(SoundData sound) => StartTween(SEFadeInIE(sound, LoopFadeSeconds));

    private SoundData? PlaySoundOneShot(in PlaySoundData request)
    {
        if (component is null)
        {
            return null;
        }

        if (!soundFXPools.TryGetValue(request.clip, out var pool))
        {
            pool = soundFXPools[request.clip] = new SoundFXPool();
        }
        else if (!request.isEnforce && pool.ActiveCount >= Resources.maxSeCount)
        {
            return null;
        }

        var sound = pool.FirstFree;
        if (sound is null)
        {
            pool.sources.Add(sound = new SoundData(component.se.Instantiate(component.owner.gameObject)));
            sound.source.Output = component.audioMixer;
        }

        Start(sound, request);
        return sound;
    }

    private void Start(SoundData sound, in PlaySoundData request)
    {
        var source = sound.source;
        source.Clip = request.clip;
        source.SpatialBlend = request.is3D ? 1 : 0;
        source.Loop = request.isLoop;
        source.Spread = SpreadDegrees;
        sound.volume = request.volume;
        SetAudioSourceVolume(source, sound.volume, soundFXVolume);
        source.SceneObject.Position = request.position;
        source.SceneObject.SetActive(true);
        source.Play();
    }

    /// <summary>Ends a loop with its current pass, or a fading one with the first pass that outlasts its fade.</summary>
    private void StopSE(SoundSource? source, bool isFade)
    {
        if (source is null)
        {
            return;
        }

        if (!isFade)
        {
            source.Loop = false;
            return;
        }

        // A change of volume must not bring back what has faded out.
        AllEffects.FirstOrDefault(sound => sound.source == source)?.volume = 0;
        fadingOut.Add(source);
        StartTween(SEFadeOutIE(source, LoopFadeSeconds));
    }

    private IEnumerator SEFadeIE(SoundSource source, float time)
    {
        var full = soundFXVolume;
        var envelope = Resources.easeDefinition.OutInBack2;
        return TweenSystem.Tween(time, progress => source.Volume = full * Maths.Clamp01(envelope.Evaluate(progress)));
    }

    private IEnumerator SEFadeInIE(SoundData sound, float time)
    {
        var full = soundFXVolume;
        return TweenSystem.Tween(time, progress =>
        {
            sound.source.Volume = progress * full;
            if (progress == 1 && sound.source.Loop && !fadingOut.Contains(sound.source))
            {
                sound.volume = 1;
            }
        });
    }

    /// <summary>
    /// The loop ends with the first pass that outlasts the fade: one that ended sooner would stop the sound short, on a
    /// step. Passes go by while the game is paused, so a fade that is held up still ends with the next one.
    /// </summary>
    private IEnumerator SEFadeOutIE(SoundSource source, float time)
    {
        var full = soundFXVolume;
        return TweenSystem.Tween(time, progress =>
        {
            source.Volume = (1 - progress) * full;
            source.Loop &= (source.Clip?.Length ?? 0) - source.Time < time * (1 - progress);
            if (progress == 1)
            {
                fadingOut.Remove(source);
            }
        });
    }
}
