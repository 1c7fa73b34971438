namespace Quillo;

// Sound effects and music.
public sealed partial class ResourcesData
{
    /// <summary>The player mounts a vehicle.</summary>
    public SoundClip rideSoundClip;

    /// <summary>Loops while the player rides.</summary>
    public SoundClip ridingSoundClip;

    /// <summary>The player dismounts.</summary>
    public SoundClip getOffSoundClip;

    /// <summary>A stone breaks.</summary>
    public SoundClip brakeBlockSoundClip;

    /// <summary>The player's pickaxe strikes.</summary>
    public SoundClip playerMiningSoundClip;

    /// <summary>The golden pickaxe strikes.</summary>
    public SoundClip playerMiningGoldSoundClip;

    /// <summary>A miner's pickaxe strikes.</summary>
    public SoundClip minerMiningSoundClip;

    /// <summary>A carried item is put down.</summary>
    public SoundClip putStoneSoundClip;

    /// <summary>The player calls the miners.</summary>
    public SoundClip whistleSoundClip;

    /// <summary>An upgrade is bought.</summary>
    public SoundClip UpgradesSoundClip;

    /// <summary>A button is pressed.</summary>
    public SoundClip UIOKSoundClip;

    /// <summary>A minecart rolls.</summary>
    public SoundClip TrolleySoundClip;

    /// <summary>A building pops up.</summary>
    public SoundClip tentSoundClip;

    /// <summary>Something new is found or opened.</summary>
    public SoundClip newStoneSoundClip;

    /// <summary>A collection item is revealed.</summary>
    public SoundClip newCollectionSoundClip;

    /// <summary>A quest or mission is cleared.</summary>
    public SoundClip questClearSoundClip;

    /// <summary>One run of the drill.</summary>
    public SoundClip drillSoundClip;

    /// <summary>The first of two alternating footsteps.</summary>
    public SoundClip footstepsFirstSoundClip;

    /// <summary>The second of two alternating footsteps.</summary>
    public SoundClip footstepsSecondSoundClip;

    /// <summary>A miner is hired.</summary>
    public SoundClip addMinionSoundClip;

    /// <summary>A drop item is picked up.</summary>
    public SoundClip popSoundClip;

    /// <summary>Money comes in.</summary>
    public SoundClip moneySoundClip;

    /// <summary>An explosive is lit.</summary>
    public SoundClip explosiveSettingSoundClip;

    /// <summary>An explosive goes off.</summary>
    public SoundClip? explosionSoundClip;

    /// <summary>The lift carries ore away.</summary>
    public SoundClip liftSoundClip;

    /// <summary>Music for floors that name none. The first entry plays throughout the player's first run.</summary>
    public List<SoundClip> bgmClipList = [];

    /// <summary>The most plays of one clip at a time, unless a play is enforced.</summary>
    public int maxSeCount = 3;
}
