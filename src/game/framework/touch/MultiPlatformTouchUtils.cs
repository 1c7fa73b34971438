namespace Quillo;

/// <summary>Reads the fingers. The mouse is finger 0, and a touch over the UI is reported like any other.</summary>
public static class MultiPlatformTouchUtils
{
    private static readonly PerRun<Vector3> LastPosition = new(() => Vector3.Zero);
    private static readonly PerRun<bool> BeganOverUI = new(() => false);

    public static int touchCount => Input.TouchCount;

    /// <summary>The position that was answered last.</summary>
    public static Vector3 TouchPosition => LastPosition.Value;

    /// <summary>Whether the last touch began over the UI.</summary>
    public static bool isObjCovering => BeganOverUI.Value;

    public static TouchInfo GetTouch(int i) => i < touchCount ? (TouchInfo)Input.Fingers[i].Phase : TouchInfo.None;

    /// <summary>The phase; also notes in <see cref="isObjCovering"/> where a new touch landed.</summary>
    public static TouchInfo GetTouchWithGUI(int i)
    {
        var phase = GetTouch(i);
        if (phase == TouchInfo.Began)
        {
            BeganOverUI.Value = IsOverUI(Input.Fingers[i].Position);
        }

        return phase;
    }

    /// <summary>In screen pixels; the origin for a finger that is not there.</summary>
    public static Vector3 GetTouchPosition(int i) =>
        i < touchCount ? LastPosition.Value = new Vector3(Input.Fingers[i].Position, 0) : Vector3.Zero;

    private static bool IsOverUI(Vector2 point)
    {
        try
        {
            return HitTest.At(point) is not null;
        }
        catch (Exception)
        {
            Log.Error($"{nameof(HitTest)} ERROR!!!");
            Log.Error("カバーオブジェクトを検知しない扱いでエラーハンドルします。");
            return false;
        }
    }
}
