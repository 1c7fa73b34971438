/*
 * Uses reflection to find fields that a save or an equality has forgotten. One test fills the
 * stored parts through Filled, saves and reloads them, and walks both object trees with
 * Difference. The other takes each record type, changes one field at a time on a Twin, and asks
 * Equals. Exceptions stand in the three sets as Type.Field, so a new field must be stored and
 * compared or be entered there. Record types are found by themselves, but a new stored part has to
 * be added to StoredParts by hand.
 */
using System.Runtime.CompilerServices;

namespace Quillo.Tests;

/// <summary>
/// Every field of every save record reaches the disk and comes back, and takes part in its record's equality, unless
/// the save's rules leave it out.
/// </summary>
public sealed class RoundTripTests : IDisposable
{
    /// <summary>Fields that no file holds.</summary>
    private static readonly HashSet<string> NotStored =
    [
        $"{nameof(SettingsSaveData)}.{nameof(SettingsSaveData.isDirty)}",
        $"{nameof(TutorialSaveData)}.{nameof(TutorialSaveData.isDirty)}",
    ];

    /// <summary>Fields that two records may differ in and still be equal.</summary>
    private static readonly HashSet<string> NotCompared =
    [
        $"{nameof(SettingsSaveData)}.{nameof(SettingsSaveData.isDirty)}",
        $"{nameof(TutorialSaveData)}.{nameof(TutorialSaveData.isDirty)}",
        $"{nameof(MissionsSaveData)}.{nameof(MissionsSaveData.hasGotDailyCompletionistReward)}",
        $"{nameof(MissionsSaveData)}.{nameof(MissionsSaveData.hasGotWeeklyCompletionistReward)}",
        $"{nameof(MissionSaveData)}.{nameof(MissionSaveData.hasGot)}",
        $"{nameof(SkinSaveData)}.{nameof(SkinSaveData.obtainedSkins)}",
        $"{nameof(SkinSaveData)}.{nameof(SkinSaveData.lockSkinInfos)}",
    ];

    /// <summary>Lists that count as equal only when they are the same list.</summary>
    private static readonly HashSet<string> ComparedByIdentity =
    [
        $"{nameof(OperatorPresentSaveData)}.{nameof(OperatorPresentSaveData.presents)}",
        $"{nameof(AbilitiesSaveData)}.{nameof(AbilitiesSaveData.abilityLevels)}",
    ];

    private static readonly Type[] StoredParts =
    [
        typeof(PlayerInfoSaveData), typeof(PurchasingSaveData), typeof(SettingsSaveData), typeof(TutorialSaveData),
        typeof(AdsSaveData), typeof(PlayerInGameSaveData), typeof(FloorGroupListSaveData),
    ];

    private readonly SaveBench bench = new();

    public static TheoryData<Type> Records() =>
        [.. typeof(ASaveRecord).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(ASaveRecord)) && !type.IsAbstract)];

    public void Dispose() => bench.Dispose();

    [Fact]
    public void EveryFieldOfEveryPartComesBackFromTheDisk()
    {
        var filled = new Filled();
        var parts = StoredParts.Select(filled.Make).Cast<ISaveData>().ToList();

        // Clean ones would not be written at all.
        parts.OfType<SettingsSaveData>().Single().isDirty = true;
        parts.OfType<TutorialSaveData>().Single().isDirty = true;
        var registry = SaveBench.Holding(parts);
        registry.CurrentSaveFloorMode = SaveData.SaveFloorMode.AllFloors;
        bench.Call(registry.FullSave);
        bench.Restart();

        var loaded = bench.Load();
        foreach (var part in parts)
        {
            object back = loaded.saveDatas.Single(found => found.GetType() == part.GetType());
            // Equals would not do here, since it overlooks the fields in NotCompared. Difference
            // reads the fields themselves and names the place of the first mismatch.
            var difference = Difference(part, back, part.GetType().Name);
            Assert.True(difference == "", difference);
        }
    }

    [Theory]
    [MemberData(nameof(Records))]
    public void EveryFieldTakesPartInEquality(Type type)
    {
        var record = new Filled().Make(type);
        Assert.Equal(record, Twin(record));

        var other = new Filled(seed: 1000);
        foreach (var field in Filled.FieldsOf(type))
        {
            var name = $"{type.Name}.{field.Name}";
            var changed = Twin(record);
            field.SetValue(changed, other.ValueFor(field, field.GetValue(record)));
            // Works in both directions: a listed field must not affect equality, and an unlisted
            // one must. An entry in NotCompared for a field that does take part fails too.
            Assert.True(NotCompared.Contains(name) == record.Equals(changed), $"{name} changed, and equality says {record.Equals(changed)}");

            if (field.GetValue(record) is IList list && !NotCompared.Contains(name))
            {
                var copy = Twin(record);
                // A new list with the same element objects tells equality by content from equality
                // by identity. The list type needs a constructor without parameters for this,
                // which an array lacks.
                var sameElements = (IList)Activator.CreateInstance(list.GetType())!;
                foreach (var element in list)
                {
                    sameElements.Add(element);
                }

                field.SetValue(copy, sameElements);
                Assert.True(ComparedByIdentity.Contains(name) != record.Equals(copy), $"{name} as an equal copy, and equality says {record.Equals(copy)}");
            }
        }
    }

    /// <summary>A copy that shares every field's value.</summary>
    private static object Twin(object record)
    {
        // Skips the constructors, which may want arguments. Lists stay shared with the source, so
        // a twin equals it even where a list is compared by identity.
        var twin = RuntimeHelpers.GetUninitializedObject(record.GetType());
        foreach (var field in Filled.FieldsOf(record.GetType()))
        {
            field.SetValue(twin, field.GetValue(record));
        }

        return twin;
    }

    /// <summary>Where two objects first differ, field by field and element by element; empty when nowhere.</summary>
    private static string Difference(object? expected, object? actual, string where)
    {
        // These are the leaves of the walk. With null on one side alone, Equals is false, and the
        // mismatch is reported before anything is dereferenced.
        if (expected is null || actual is null || expected.GetType().IsPrimitive || expected is string or DateTime or Int2)
        {
            return Equals(expected, actual) ? "" : $"{where}: {expected} came back as {actual}";
        }

        if (expected is IList list)
        {
            var back = (IList)actual;
            // Unequal counts end the comparison, so back[i] stays in range. The query is lazy and
            // stops at the first element that differs.
            return list.Count != back.Count
                ? $"{where}: {list.Count} elements came back as {back.Count}"
                : Enumerable.Range(0, list.Count).Select(i => Difference(list[i], back[i], $"{where}[{i}]"))
                    .FirstOrDefault(difference => difference != "") ?? "";
        }

        // Goes down into nested records, so NotStored applies at any depth and the path grows, as
        // in PlayerInGameSaveData.currencies.current[0].count. The objects must form a tree, since
        // a cycle would not end.
        return Filled.FieldsOf(expected.GetType())
            .Where(field => !NotStored.Contains($"{expected.GetType().Name}.{field.Name}"))
            .Select(field => Difference(field.GetValue(expected), field.GetValue(actual), $"{where}.{field.Name}"))
            .FirstOrDefault(difference => difference != "") ?? "";
    }
}
