/// <summary>Swaps the model of a cart or bridge as its repair goes on.</summary>
public static class RepairSiteModels
{
    public static void ShowModelBroken(this ARepairSite site)
    {
        site.Show(site.modelBrokenPrefab);
        site.DestoryVFXRepairing();
    }

    public static void ShowModelRepairing(this ARepairSite site)
    {
        site.Show(site.modelRepairingPrefab);
        site.ShowVFXRepairing();
    }

    public static void ShowModelRepaired(this ARepairSite site)
    {
        site.Show(site.modelRepairedPrefab);
        site.DestoryVFXRepairing();
    }

    /// <summary>
    /// Clears every child of modelParent, so nothing but the model should be placed under it. The
    /// repair effect hangs from the site's own transform and is handled separately.
    /// </summary>
    private static void Show(this ARepairSite site, Template model)
    {
        site.modelParent.DestroyChildren();
        model.Instantiate(site.modelParent);
    }

    private static void ShowVFXRepairing(this ARepairSite site)
    {
        // A living effect is kept, so showing the repairing model twice does not stack two of
        // them.
        if (site.vfxRepairing.IsAlive())
        {
            return;
        }

        site.vfxRepairing = site.vfxRepairingPrefab.Instantiate(site.owner.transform);
        site.vfxRepairing.Rotation = Quaternion.Identity;
    }

    private static void DestoryVFXRepairing(this ARepairSite site)
    {
        site.vfxRepairing?.Destroy();
        // Drops the reference to the destroyed effect, so a later repair creates a new one.
        site.vfxRepairing = null;
    }
}
