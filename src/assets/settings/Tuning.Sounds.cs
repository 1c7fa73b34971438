/*
 * Assigns sound effects and background music to the tuning asset. Tuning.Create runs it first, and
 * it only copies references from Sounds and Music into fields.
 */
namespace Quillo.Assets;

public static partial class Tuning
{
    static partial void AddSounds(ResourcesData data)
    {
        data.rideSoundClip = Sounds.Ride;
        data.ridingSoundClip = Sounds.Riding;
        data.getOffSoundClip = Sounds.GetOff;
        // Field and clip names don't always agree: brakeBlock takes BreakBlock here, and addMinion
        // further down takes AddMiner.
        data.brakeBlockSoundClip = Sounds.BreakBlock;
        data.playerMiningSoundClip = Sounds.PlayerMining;
        data.playerMiningGoldSoundClip = Sounds.PlayerMiningGold;
        data.minerMiningSoundClip = Sounds.MinerMining;
        data.putStoneSoundClip = Sounds.PutStone;
        data.whistleSoundClip = Sounds.Whistle;
        data.UpgradesSoundClip = Sounds.Upgrade;
        data.UIOKSoundClip = Sounds.Ok;
        data.TrolleySoundClip = Sounds.Trolley;
        data.tentSoundClip = Sounds.Tent;
        data.newStoneSoundClip = Sounds.NewStone;
        data.newCollectionSoundClip = Sounds.NewCollection;
        data.questClearSoundClip = Sounds.QuestClear;
        data.drillSoundClip = Sounds.Drill;
        data.footstepsFirstSoundClip = Sounds.FootstepFirst;
        data.footstepsSecondSoundClip = Sounds.FootstepSecond;
        data.addMinionSoundClip = Sounds.AddMiner;
        data.popSoundClip = Sounds.Pop;
        data.moneySoundClip = Sounds.Money;
        data.explosiveSettingSoundClip = Sounds.ExplosiveSetting;
        data.liftSoundClip = Sounds.Lift;
        // The tunes stand in the order of the islands in GameApplication.Campaign. Check this list
        // too when an island is added or moved.
        data.bgmClipList = [Music.AmberQuarry, Music.FrostHollow, Music.EmberDeep];
    }
}
