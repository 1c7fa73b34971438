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
    }

    /// <summary>Names that some systems keep for devices, even with an extension after them.</summary>
    private static bool IsDeviceName(string id) => Regex.IsMatch(id, "^(con|prn|aux|nul|com[1-9]|lpt[1-9])$");

    private static bool Has<T>(EntityComponent entity) where T : class => entity.TryGetComponentRaw<T>(out _);

    private void CheckUtilities()
    {
        const string Owner = nameof(CoreSettings);
        var listed = Settings.utilityPresenters.ConvertAll(utility => utility.GetType());
        ExpectUnique(listed, Owner, "the utility");
        foreach (var needed in typeof(GameMain).GetFields().Select(field => field.FieldType))
        {
            var isUtility = needed.IsAssignableTo(typeof(IUtilityPresenter));
            Expect(!isUtility || listed.Contains(needed), Owner, $"the game scene needs a {needed.Name}");
        }

        Type[] order = [typeof(LoginInfoRecordUtility), typeof(AdvertizementUtility), typeof(AnalyticsUtility)];
        Expect(listed.Intersect(order).SequenceEqual(order), Owner, "login, ads and analytics must come in this order");
        Expect(Settings is { regularySave: true, useDebugSaveData: false }, Owner, "the real save must be kept");
    }

    private void CheckTuning()
    {
        var nullability = new NullabilityInfoContext();
        foreach (var field in typeof(ResourcesData).GetFields())
        {
            var isOptional = nullability.Create(field).ReadState == NullabilityState.Nullable;
            var isSet = field.GetValue(Resources) is not null;
            Expect(isOptional || isSet, nameof(ResourcesData), $"{field.Name} is not set");
        }

        Expect(Resources.bgmClipList.Count > 0, nameof(ResourcesData), "there is no music");
    }

    private void CheckScene()
    {
        const string Owner = nameof(GameScene);
        List<EntityComponent> placed =
        [
            .. Main.existEntitiesParents.SelectMany(parent => parent.Children)
                .Select(child => child.Get<EntityComponent>()).OfType<EntityComponent>(),
        ];
        foreach (var stray in Scene.FindAllInChildren<EntityComponent>(includeInactive: true).Except(placed))
        {
            Expect(false, Owner, $"{stray.SceneObject} is never announced, being no direct child of a listed parent");
        }

        Expect(placed.Count(Has<SoundComponent>) == 1, Owner, "there must be exactly one sound entity");
        Expect(placed is [.., var last] && Has<FloorComponent>(last), Owner, "the floor must be announced last");
        Expect(Scene.FindAllInChildren<Camera>().Count == 1, Owner, "there must be exactly one camera");
    }

    private void CheckFloorGroups()
    {
        Expect(Groups.Count > 0, "campaign", "there is no floor group");
        ExpectUnique(Groups.Select(group => group.ID.ToLowerInvariant()), "campaign", "the group id");
        ExpectUnique(Floors.Select(floor => floor.ID.ToLowerInvariant()), "campaign", "the floor id");
        foreach (var id in Groups.Select(group => group.ID).Concat(Floors.Select(floor => floor.ID)))
        {
            Expect(Regex.IsMatch(id, "^[a-z0-9_-]+$") && !IsDeviceName(id), $"id \"{id}\"", "it cannot name a save file");
        }

        foreach (var group in Groups)
        {
            var owner = $"group {group.ID}";
            Expect(group.Floors.Count > 0, owner, "it has no floor");
            Expect(Resources.currencyDefinitions.Contains(group.CoinCurrency), owner, "its coin is not listed");
            Expect(group.LevelUpRewards.TrueForAll(slot => slot.item is not null), owner, "a reward slot is empty");
        }
    }
}
