using System.Globalization;

public sealed partial class CollectionCanvas
{
    /// <summary>One item of the collection as the book shows it; each view keeps its own copy.</summary>
    /// <param name="ID">The key by which the system finds the item again.</param>
    /// <param name="CurrentCount">The spare copies held.</param>
    /// <param name="MaxCount">The spare copies that the next level costs.</param>
    /// <param name="InitialValue">The buff's step per level.</param>
    /// <param name="ValueDisplayTemplate">How a value reads, with the mark "[value]" in place of the number.</param>
    public readonly record struct CollectionUIData(
        string ID,
        string DisplayName,
        Sprite? Icon,
        string Desc,
        int CurrentLevel,
        int CurrentCount,
        int MaxCount,
        float InitialValue,
        float ValueBefore,
        float ValueAfter,
        string ValueDisplayTemplate,
        bool IsNew,
        bool IsUpgradable)
    {
        /// <summary>The copies as the player counts them: the one that makes up the item counts too.</summary>
        public int CurrentCountDisplay => CurrentCount + 1;

        public int MaxCountDisplay => MaxCount + 1;

        /// <summary>A value written into the template, with at most one decimal.</summary>
        public string Display(float value) =>
            ValueDisplayTemplate.Replace(CollectionBuff.VALUE, value.ToString("0.#", CultureInfo.InvariantCulture));
    }
}
