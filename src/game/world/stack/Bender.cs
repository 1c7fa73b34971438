/// <summary>Columns of slots for carried things, which lean the more the higher they are.</summary>
public class Bender : Behaviour
{
    /// <summary>What becomes of the sign of a displacement.</summary>
    public enum NumberType
    {
        PlusMinus = 0,
        Plus = 1,
        Minus = 2,
    }

    public bool createSlotsAtStart = true;

    /// <summary>The distance between columns (z) and between rows (y).</summary>
    public Space spacing = new(-0.25f, 0.25f);

    public int maxRowCount = 20;

    /// <summary>A row's share of the bend, by its height in the column from 0 to 1.</summary>
    public required Curve bendCurve;

    /// <summary>The displacement for each unit of bend.</summary>
    public Space bendPos = new(1, -0.2f);

    public NumberType bendPosZType;
    public NumberType bendPosYType;

    /// <summary>The tilt about a slot's x axis for each unit of bend, in degrees.</summary>
    public float bendRotZ = 30;

    private readonly List<SceneObject> slots = [];

    public float BendForce { get; private set; }
    public int MaxCount { get; private set; } = 10;
    public IReadOnlyList<SceneObject> Slots => slots;

    protected override void OnStart()
    {
        if (createSlotsAtStart)
        {
            SetMaxCount(MaxCount);
        }
    }

    /// <summary>Makes slots up to a number; those beyond it are kept.</summary>
    public void SetMaxCount(int maxCount, Vector3? localScale = null)
    {
        MaxCount = maxCount;
        CreateEnoughSlots(slots, maxCount, maxRowCount, spacing, SceneObject, localScale);
    }

    public void DeleteSlots() => DeleteSlots(slots);

    /// <summary>Makes an object the child of the first empty slot.</summary>
    public bool TryInsertToSlot(SceneObject target, bool resetTransform)
    {
        if (slots.Find(slot => slot.Children.Count == 0) is not { } empty)
        {
            return false;
        }

        target.SetParent(empty);
        if (resetTransform)
        {
            target.ResetLocalPose();
        }

        return true;
    }

    public void SetBendForce(float bendForce)
    {
        BendForce = bendForce;
        UpdateBendPos();
    }

    public void UpdateBendPos()
    {
        for (var i = 0; i < slots.Count; i++)
        {
            var (column, row) = Math.DivRem(i, maxRowCount);
            var bend = bendCurve.Evaluate((float)row / maxRowCount) * BendForce;
            slots[i].LocalPosition = CalculateBendPos(column, row, bend, bendPos, spacing, bendPosYType, bendPosZType);
            slots[i].LocalRotation = Rotations.Euler(CalculateBendRot(bend, bendRotZ));
        }
    }

    public static void CreateEnoughSlots(
        List<SceneObject> itemSlots, int newCount, int maxHeight, Space slotSpace, SceneObject parent,
        Vector3? localScale = null)
    {
        for (var i = itemSlots.Count; i < newCount; i++)
        {
            var (column, row) = Math.DivRem(i, maxHeight);
            var slot = parent.AddChild($"Slot_{i}", new(0, slotSpace.y * row, slotSpace.z * column));
            slot.LocalScale = localScale ?? Vector3.One;
            itemSlots.Add(slot);
        }
    }

    public static void DeleteSlots(List<SceneObject> itemSlots)
    {
        for (var i = itemSlots.Count - 1; i >= 0; i--)
        {
            itemSlots[i].Destroy();
        }

        itemSlots.Clear();
    }

    public static Vector3 CalculateBendPos(
        int columnIndex, int rowIndex, float curveEvaluation, Space bendPos, Space spacing, NumberType bendPosYType,
        NumberType bendPosZType) => new(
            0,
            CalculateBendPos(rowIndex, curveEvaluation, bendPos.y, spacing.y, bendPosYType),
            CalculateBendPos(columnIndex, curveEvaluation, bendPos.z, spacing.z, bendPosZType));

    public static float CalculateBendPos(
        int index, float curveEvaluation, float bendPos, float spacing, NumberType bendPosType)
    {
        var shift = curveEvaluation * bendPos;
        return index * spacing + bendPosType switch
        {
            NumberType.Plus => MathF.Abs(shift),
            NumberType.Minus => -MathF.Abs(shift),
            _ => shift,
        };
    }

    public static Vector3 CalculateBendRot(float curveEvaluation, float bendRotZ) =>
        new(curveEvaluation * bendRotZ, 0, 0);

    /// <summary>A distance forward and a distance up.</summary>
    public readonly record struct Space(float z, float y);
}
