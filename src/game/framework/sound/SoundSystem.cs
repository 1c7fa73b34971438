/// <summary>Plays the floor's music and every sound effect, at the volumes of the player's settings.</summary>
public sealed partial class SoundSystem(SettingsSaveData saveData, PlayerInfoSaveData playerInfoSaveData)
    : AGameSystem, IUpdateSystem
{
    private const float MusicFadeSeconds = 1;

    private SoundComponent? component;
    private SoundData? currentBGMDate;
    private float bgmSoundVolume = 0.5f;
    private float ambientSoundVolume = 1;

    /// <summary>
    /// Multiplies a play's own factor by the player's setting, so a factor of 0.5 at a setting of
    /// 0.8 gives 0.4.
    /// </summary>
    public static void SetAudioSourceVolume(SoundSource source, float volumeData, float currentVolume) =>
        source.Volume = volumeData * currentVolume;

    public override void SetupEvents()
    {
        gameEvent.onSpawnedEntity += OnSpawnedEntity;
        gameEvent.onChangeAmbientSoundVolume += OnChangeAmbientSoundVolume;
        // Assigned, not added, because the caller uses the returned source and a delegate with
        // several handlers returns only the last one's result.
        gameEvent.onPlaySE = PlaySE;
        gameEvent.onStopLoopSE += StopSE;
        gameEvent.onChangeBGMVolume += ChangeBGMVolume;
        gameEvent.onChangeSEVolume += ChangeSEVolume;
        gameEvent.getBGMVolume = GetBgmVolume;
        gameEvent.getSEVolume = GetSeVolume;
        gameEvent.onNextFloor += StopBGM;
        gameEvent.onReConfigureVolume += ReconfigureVolume;
    }

    public override void SystemSetupBeforeStart()
    {
        var tracks = Resources.bgmClipList;
        var clip = gameEvent.getCurrentFloorDefinition().BGM ?? tracks.GetRandomElement();
        // The count is raised during utility set-up, so it is 1 on the first start, which gets the
        // first listed track whatever the floor defines.
        if (playerInfoSaveData.loginCount <= 1)
        {
            clip = tracks.FirstOrDefault();
        }

        // No music is current yet, so for the music this only loads the saved volume; the fade-in
        // then raises the source to it.
        ReconfigureVolume();
        PlayBGM(clip, volume: 1);
    }

    /// <summary>
    /// The first entity that carries the component supplies the outputs for good; later ones are
    /// ignored.
    /// </summary>
    private void OnSpawnedEntity(Entity entity) => component ??= entity.GetComponent<SoundComponent>();

    private float GetBgmVolume() => saveData.bgmVolume;

    private float GetSeVolume() => saveData.seVolume;

    /// <summary>
    /// Goes through the change handlers, so the saved values reach the sources, but the settings
    /// are also marked dirty although their values stay the same.
    /// </summary>
    private void ReconfigureVolume()
    {
        ChangeBGMVolume(saveData.bgmVolume);
        ChangeSEVolume(saveData.seVolume);
    }

    private void OnChangeAmbientSoundVolume(float volume)
    {
        ambientSoundVolume = volume;
        component?.ambient.Volume = ambientSoundVolume;
    }

    private void ChangeBGMVolume(float volume)
    {
        saveData.bgmVolume = bgmSoundVolume = volume;
        saveData.isDirty = true;
        if (currentBGMDate is { } music)
        {
            SetAudioSourceVolume(music.source, music.volume, bgmSoundVolume);
        }
    }

    private void PlayBGM(SoundClip? clip, float volume)
    {
        // Without a component no music starts, and later volume changes are only stored.
        if (component?.bgm is not { } source)
        {
            return;
        }

        currentBGMDate = new SoundData(source) { volume = volume };
        source.Clip = clip;
        source.Loop = true;

        // The fade takes its first step only when the scene has faded in.
        source.Volume = 0;
        source.Play();
        StartTween(BGMFadeIn(source));
    }

    private void StopBGM()
    {
        if (component is not null)
        {
            StartTween(BGMFadeOut(component.bgm));
        }
    }

    /// <summary>
    /// Reads the setting at each step, so a change made during the fade is followed: halfway, a
    /// setting of 0.6 gives 0.3. The fade ends at the bare setting, which fits a track whose own
    /// factor is 1.
    /// </summary>
    private IEnumerator BGMFadeIn(SoundSource source) =>
        TweenSystem.Tween(MusicFadeSeconds, progress => source.Volume = progress * saveData.bgmVolume);

    private IEnumerator BGMFadeOut(SoundSource source) => TweenSystem.Tween(MusicFadeSeconds, progress =>
    {
        // The source keeps playing while it gets quieter and stops only at progress 1, when its
        // volume is already 0.
        source.Volume = (1 - progress) * saveData.bgmVolume;
        if (progress == 1)
        {
            source.Stop();
        }
    });
}
