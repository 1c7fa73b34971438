/*
 * Fills a presenter's instance fields by reflection. InjectAll reads the field list once and
 * passes it to three steps, which match it against the registry, utility list and container taken
 * from the settings at construction. An injector that already exists therefore does not see a
 * container that a utility puts into the settings later.
 */
using System.Reflection;

namespace Quillo.Core;

/// <summary>Fills a presenter's fields: the save registry by name, utilities and master data by exact type.</summary>
public sealed class SceneInjector(CoreSettingsInstance settings)
{
    /// <summary>
    /// Reflection leaves out private fields declared in a base class of the presenter, so those
    /// stay unfilled.
    /// </summary>
    private const BindingFlags InstanceFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private readonly List<IUtilityPresenter> utilityPresenters = settings.utilityPresenters;
    private readonly SaveData saveData = settings.saveData;
    private readonly IMasterDataContainer masterDataContainer = settings.masterDataContainer;

    public void InjectAll(IPresenter presenter)
    {
        var fields = presenter.GetType().GetFields(InstanceFields);
        if (!TryInjectSaveData(presenter, fields))
        {
            Log.Warning("SaveData injection failed");
        }

        InjectUtilities(presenter, fields);
        InjectMasterDatas(presenter, fields);
    }

    private bool TryInjectSaveData(IPresenter presenter, FieldInfo[] fields)
    {
        // Renaming this class's own saveData field changes the name that presenters must declare.
        var field = Array.Find(fields, field => field is { Name: nameof(saveData), IsPublic: false });
        field?.SetValue(presenter, field.GetValue(presenter) ?? saveData);
        return field is not null;
    }

    private void InjectUtilities(IPresenter presenter, FieldInfo[] fields)
    {
        foreach (var field in fields)
        {
            // A field typed as an interface or a base class gets nothing.
            if (utilityPresenters.Find(utility => utility.GetType() == field.FieldType) is { } match)
            {
                field.SetValue(presenter, match);
            }
        }
    }

    private void InjectMasterDatas(IPresenter presenter, FieldInfo[] fields)
    {
        foreach (var field in fields.Where(field => field.FieldType.IsSubclassOf(typeof(AMasterData))))
        {
            // A null from the container overwrites what the field held.
            field.SetValue(presenter, masterDataContainer.GetData(field.FieldType));
        }
    }
}
