/// <summary>The sources of one clip, in creation order. One whose object is inactive is free.</summary>
public sealed class SoundFXPool
{
    public readonly List<SoundData> sources = [];

    public int ActiveCount
    {
        get
        {
            var count = 0;
            foreach (var sound in sources)
            {
                count += sound.source.SceneObject.IsActive ? 1 : 0;
            }

            return count;
        }
    }

    public SoundData? FirstFree => sources.Find(static sound => !sound.source.SceneObject.IsActive);

    public void FreeFinished()
    {
        foreach (var sound in sources)
        {
            if (!sound.source.IsPlaying)
            {
                sound.source.SceneObject.SetActive(false);
            }
        }
    }
}
