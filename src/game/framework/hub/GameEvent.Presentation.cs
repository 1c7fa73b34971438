namespace Quillo;

// Camera, sound, vibration and baked animation.
public sealed partial class GameEvent
{
    /// <summary>Binds a camera to the follower that it trails.</summary>
    public Action<CameraFollowerComponent, Camera>? onSetCamera;

    /// <summary>Pans to a target, runs a routine while looking there, then returns and calls back.</summary>
    public Action<CameraFollowerComponent, SceneObject, IEnumerator, Action?>? onFocusCamera;

    /// <summary>Shakes the camera for a duration in seconds.</summary>
    public Action<float>? onStartShakeCamera;

    /// <summary>Whether a world point is inside the camera view.</summary>
    public Func<Vector3, bool> onIsAngleOfView;

    /// <summary>Plays a haptic pattern.</summary>
    public Action<HapticsType>? onVibrate;

    /// <summary>Turns vibration on or off.</summary>
    public Action<bool>? onChangeIsValidVibration;

    /// <summary>Whether vibration is on.</summary>
    public Func<bool> getIsValidVibration;

    /// <summary>Advances a baked instanced animation.</summary>
    public Action<MeshView>? onUpdateInstancingDeltaTime;

    /// <summary>Plays a baked instanced animation (mesh renderers, index).</summary>
    public Action<MeshView[], int>? onPlayInstancingAnimation;

    /// <summary>Sets the ambient sound volume.</summary>
    public Action<float>? onChangeAmbientSoundVolume;

    /// <summary>Plays a sound effect.</summary>
    public PlaySoundEffect onPlaySE;

    /// <summary>Stops a looping sound effect (source, whether it fades).</summary>
    public Action<SoundSource?, bool>? onStopLoopSE;

    /// <summary>Sets the music volume.</summary>
    public Action<float>? onChangeBGMVolume;

    /// <summary>Sets the effect volume.</summary>
    public Action<float>? onChangeSEVolume;

    /// <summary>The music volume.</summary>
    public Func<float> getBGMVolume;

    /// <summary>The effect volume.</summary>
    public Func<float> getSEVolume;

    /// <summary>Applies the stored volumes again, as after an ad.</summary>
    public Action? onReConfigureVolume;
}
