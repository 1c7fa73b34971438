/*
 * Pairs a grant with its module by reflection, so a new module needs no registration here. Create
 * finds the module type by its base class's type argument, resolves each constructor parameter by
 * type, and hands over the grant through SetData. The module comes back loaded, and its Grant can
 * then be called.
 */
namespace Quillo.IAP;

/// <summary>Builds the module for a grant, filling its constructor from utilities, save parts and master data.</summary>
public sealed class GrantModuleFactory(CoreSettingsInstance coreSettingsInstance)
{
    /// <exception cref="InvalidOperationException">No module serves the grant, or it cannot be built.</exception>
    public IGrantModule Create(AGrantType grant)
    {
        var moduleType = FindModuleType(grant.GetType());
        var constructor = moduleType.GetConstructors()[0];
        var arguments = Array.ConvertAll(constructor.GetParameters(), parameter => Resolve(parameter.ParameterType));
        var module = (IGrantModule)constructor.Invoke(arguments);
        // Called by name because the grant's type is known only at run time.
        moduleType.GetMethod(nameof(AGrantModule<>.SetData))?.Invoke(module, [grant]);
        return module;
    }

    /// <summary>
    /// Looks only at the direct base class and the exact grant type: GrantType_Item leads to
    /// ItemGrantModule through AGrantModule of GrantType_Item.
    /// </summary>
    private static Type FindModuleType(Type grantType) =>
        SubClassGetter.ConcreteTypes<IGrantModule>()
            .FirstOrDefault(type => type.BaseType?.GetGenericArguments().Contains(grantType) == true)
        ?? throw new InvalidOperationException($"[GrantModuleFactory] No module grants {grantType.Name}.");

    private object Resolve(Type type) =>
        coreSettingsInstance.utilityPresenters.Concat<object>(coreSettingsInstance.saveData.saveDatas)
            .FirstOrDefault(candidate => candidate.GetType() == type)
        ?? ResolveMasterData(type)
        ?? throw new InvalidOperationException($"[GrantModuleFactory] Nothing supplies a {type.Name}.");

    private object? ResolveMasterData(Type type)
    {
        if (!type.IsSubclassOf(typeof(AMasterData)))
        {
            return null;
        }

        ServiceLog.Framework($"[GrantModuleFactory] Master data: {type.Name}");
        return coreSettingsInstance.masterDataContainer.GetData(type);
    }
}
