/*
 * Checks that the settings, resources, scene, floor groups and prefabs hold what start-up relies
 * on. Reflection finds the utilities that GameMain's fields ask for and the resource fields that
 * must be set, so a new field is covered without a change here. The scene check gathers the
 * entities in the order of the listed parents and their children, and judges the first and last
 * places by that order. The five checks share no state of their own, so none needs another to run
 * before it.
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace Quillo.Tests;

/// <summary>What start-up and the game scene's presenter take for granted.</summary>
public sealed class StartUpRules : ContentRules
{
    public override void Check()
    {
        CheckUtilities();
        CheckTuning();
        CheckScene();
        CheckFloorGroups();
        CheckTemplates();
    }

    /// <summary>Names that some systems keep for devices, even with an extension after them.</summary>
    private static bool IsDeviceName(string id) => Regex.IsMatch(id, "^(con|prn|aux|nul|com[1-9]|lpt[1-9])$");

    private static bool Has<T>(EntityComponent entity) where T : class => entity.TryGetComponentRaw<T>(out _);

    private void CheckUtilities()
    {
        const string Owner = nameof(CoreSettings);
        // These are the runtime types, and the search below compares them exactly: a subclass of a
        // needed utility does not count as that utility.
        var listed = Settings.utilityPresenters.ConvertAll(utility => utility.GetType());
        ExpectUnique(listed, Owner, "the utility");
        foreach (var needed in typeof(GameMain).GetFields().Select(field => field.FieldType))
        {
            // Fields of other types pass at once; only those that hold a utility presenter need an
            // entry in the list.
            var isUtility = needed.IsAssignableTo(typeof(IUtilityPresenter));
            Expect(!isUtility || listed.Contains(needed), Owner, $"the game scene needs a {needed.Name}");
        }

        Type[] order = [typeof(LoginInfoRecordUtility), typeof(AdvertizementUtility), typeof(AnalyticsUtility)];
        // Intersect keeps the order of the listed utilities, so the result matches only if all
        // three are there in this order. Others may stand between them: login, another, ads,
        // analytics passes.
        Expect(listed.Intersect(order).SequenceEqual(order), Owner, "login, ads and analytics must come in this order");
        Expect(Settings is { regularySave: true, useDebugSaveData: false }, Owner, "the real save must be kept");
    }

    private void CheckTuning()
    {
        var nullability = new NullabilityInfoContext();
        foreach (var field in typeof(ResourcesData).GetFields())
        {
            // The nullable mark on the field's declaration decides: a field declared with a
            // question mark may stay empty, and any other must have a value.
            var isOptional = nullability.Create(field).ReadState == NullabilityState.Nullable;
            var isSet = field.GetValue(Resources) is not null;
            Expect(isOptional || isSet, nameof(ResourcesData), $"{field.Name} is not set");
        }

        Expect(Resources.bgmClipList.Count > 0, nameof(ResourcesData), "there is no music");
        // The curve is sampled at eleven points, 0, 0.1 and so on up to 1, and one of them must
        // rise above 0.5.
        Expect(Enumerable.Range(0, 11).Max(step => Resources.easeDefinition.OutInBack2.Evaluate(step / 10f)) > 0.5f,
            nameof(EaseDefinition), "OutInBack2 stays so low that it mutes the drill");
        Expect(Resources.drillSoundClip.Length is > 1.5f and < 3, nameof(ResourcesData), "the drill sound outlasts or falls short of a run");
        string[] upgrades = ["PlayerPickaxe", "PlayerCapacity", "MinerPickaxe"];
        Expect(upgrades.All(Resources.implementedUpgradeTypes.Select(type => type.id).Contains), nameof(ResourcesData),
            "an upgrade kind that the upgrade system needs is not in play");
        Expect(Regex.IsMatch(Application.Current.Version, @"^\d+(\.\d+){0,2}$"), "application",
            $"the version \"{Application.Current.Version}\" is not plain digits and dots");
    }

    private void CheckScene()
    {
        const string Owner = nameof(GameScene);
        // Only direct children of the listed parents are taken, and children without an entity
        // component drop out. The order is kept, because the checks of the first and last entity
        // depend on it.
        List<EntityComponent> placed =
        [
            .. Main.existEntitiesParents.SelectMany(parent => parent.Children)
                .Select(child => child.Get<EntityComponent>()).OfType<EntityComponent>(),
        ];
        // The search covers the whole scene, inactive objects included, so what remains after
        // taking away the placed entities sits too deep or under a parent that is not listed.
        foreach (var stray in Scene.FindAllInChildren<EntityComponent>(includeInactive: true).Except(placed))
        {
            Expect(false, Owner, $"{stray.SceneObject} is never announced, being no direct child of a listed parent");
        }

        Expect(placed.Count(Has<SoundComponent>) == 1, Owner, "there must be exactly one sound entity");
        Expect(placed is [var first, ..] && Has<SoundComponent>(first), Owner, "the sound entity must be announced first");
        foreach (var sound in placed.Select(entity => entity.components.OfType<SoundComponent>().FirstOrDefault()))
        {
            Expect(sound is null || sound.bgm.Volume == 0, Owner, "the music must start silent");
        }

        Expect(Main is { fadePeriod: 0.3f, sceneName: "GameScene" }, Owner, "the fade or the reloaded scene has moved");
        Expect(Main.fadeLayer.SceneObject.FindInChildren<Slider>(includeInactive: true) is not null, Owner,
            "the fade layer has no slider to show progress");
        foreach (var quest in Scene.FindAllInChildren<QuestCanvas>(includeInactive: true))
        {
            // Text such as 0/5 passes; a space beside the slash or a missing number fails.
            Expect(Regex.IsMatch(quest.countText.Text, @"^\d+/\d+$"), Owner,
                $"the quest count \"{quest.countText.Text}\" would not count up");
        }
        Expect(placed is [.., var last] && Has<FloorComponent>(last), Owner, "the floor must be announced last");
        Expect(Scene.FindAllInChildren<Camera>().Count == 1, Owner, "there must be exactly one camera");
    }

    private void CheckTemplates()
    {
        var player = Player.Template.Prototype;
        Type[] playerParts =
        [
            typeof(PlayerInputCompoennt), typeof(CameraFollowerComponent), typeof(HumanComponent), typeof(MoveComponent),
            typeof(PorterComponent), typeof(NaturalResourceCollectorComponent),
        ];
        foreach (var part in playerParts)
        {
            // An instance of a subclass also counts as the part, unlike in the check of the
            // utilities.
            Expect(player.components.Exists(part.IsInstanceOfType), "player", $"it lacks its {part.Name}");
        }

        foreach (var (owner, figure) in new[] { ("player", player), ("miner", Resources.minionPrefab.Prototype) })
        {
            // The rule binds only figures with a human component; one without it may lack the
            // means to move.
            Expect(!Has<HumanComponent>(figure) || Has<MoveComponent>(figure), owner, "a figure that cannot move");
        }

        // The two pooled prefabs need opposite things: the sweat must carry a lifetime, and the
        // charge must not.
        Expect(Has<LifeTimeComponent>(Resources.sweatParticlePrefab.Prototype), "sweat", "it never returns to its pool");
        Expect(!Has<LifeTimeComponent>(Resources.explosiveItemPrefab.Prototype), "TNT charge",
            "a timed charge is retired and never announced again");
    }

    private void CheckFloorGroups()
    {
        Expect(Groups.Count > 0, "campaign", "there is no floor group");
        // Ids are compared in lower case because some file systems treat Mine and mine as one
        // name. Groups and floors are checked apart, so a group may share its id with a floor.
        ExpectUnique(Groups.Select(group => group.ID.ToLowerInvariant()), "campaign", "the group id");
        ExpectUnique(Floors.Select(floor => floor.ID.ToLowerInvariant()), "campaign", "the floor id");
        foreach (var id in Groups.Select(group => group.ID).Concat(Floors.Select(floor => floor.ID)))
        {
            // The pattern admits lower-case letters, digits, underscores and hyphens. The second
            // test is still needed, since com1 fits the pattern but is a device name, while com10
            // is neither barred nor reserved.
            Expect(Regex.IsMatch(id, "^[a-z0-9_-]+$") && !IsDeviceName(id), $"id \"{id}\"", "it cannot name a save file");
        }

        foreach (var group in Groups)
        {
            var owner = $"group {group.ID}";
            Expect(group.Floors.Count > 0, owner, "it has no floor");
            Expect(Resources.currencyDefinitions.Contains(group.CoinCurrency), owner, "its coin is not listed");
            // An empty list of rewards passes; only a slot without an item fails.
            Expect(group.LevelUpRewards.TrueForAll(slot => slot.item is not null), owner, "a reward slot is empty");
        }
    }
}
