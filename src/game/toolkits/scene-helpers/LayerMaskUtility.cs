namespace Fennick.SceneHelpers;

/// <summary>Reads the layers of a mask, highest first.</summary>
public static class LayerMaskUtility
{
    /// <summary>The value of each bit that is set, highest first; layer 31's bit is the lowest 32-bit integer.</summary>
    public static List<int> GetMemberLayerValues(this LayerMask mask)
    {
        List<int> values = [];
        for (var layer = 31; layer >= 0; layer--)
        {
            var bit = 1 << layer;
            if ((mask.value & bit) != 0)
            {
                values.Add(bit);
            }
        }

        return values;
    }

    /// <summary>The layer numbers of <see cref="GetMemberLayerValues"/>, in the same order.</summary>
    public static List<int> GetMemberLayerNumbers(this LayerMask mask) =>
        [.. mask.GetMemberLayerValues().Select(value => System.Numerics.BitOperations.Log2(unchecked((uint)value)))];

    /// <summary>Whether the mask holds the bit value given, such as 8 for layer 3 (not the layer number).</summary>
    public static bool HasLayer(this LayerMask mask, int otherLayerValue) =>
        mask.GetMemberLayerValues().Contains(otherLayerValue);
}
