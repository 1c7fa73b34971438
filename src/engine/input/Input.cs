namespace Quillo.Engine;

/// <summary>The player's input in this frame. The mouse is finger 0.</summary>
public static class Input
{
    private static readonly PerRun<Finger[]> fingers = new(() => [new Finger(), new Finger()]);
    private static readonly PerRun<InputFrame> frame = new(() => default);
    private static readonly PerRun<bool> isReserved = new(() => false);
    private static readonly PerRun<bool> isTouchReserved = new(() => false);
    private static readonly PerRun<Reads> reads = new(() => new Reads());

    public static IReadOnlyList<Finger> Fingers => fingers.Value;

    public static Finger Pointer => fingers.Value[0];

    /// <summary>A touch that begins while this is set reaches only the widgets: it is left out of the count.</summary>
    public static bool IsReservedForUi { get => isReserved.Value; set => isReserved.Value = value; }

    /// <summary>The fingers on the screen, those lifted in this frame included.</summary>
    public static int TouchCount =>
        isTouchReserved.Value ? 0 : Fingers[1].Phase != TouchPhase.None ? 2 : Pointer.Phase != TouchPhase.None ? 1 : 0;

    public static float Wheel => frame.Value.Wheel;

    public static string TypedText => frame.Value.TypedText ?? "";

    public static bool IsHeld(Keys key) => (frame.Value.HeldKeys & key) != 0;

    public static bool WasPressed(Keys key) => (frame.Value.PressedKeys & key) != 0;

    /// <summary>
    /// Seconds of unscaled time of the frame that read the player's input before the last one that did. What has come
    /// on screen since then was in no picture that the player could see before doing what was read last.
    /// </summary>
    internal static double ReadBeforeLast => reads.Value.BeforeLast;

    internal static void Advance(in InputFrame input)
    {
        if (!input.IsRepeat)
        {
            (reads.Value.BeforeLast, reads.Value.Last) = (reads.Value.Last, Clock.Elapsed(unscaled: true));
        }

        frame.Value = input;
        Pointer.Advance(input.Pointer, input.IsDown, input.WasPressed);
        Fingers[1].Advance(input.SecondFinger ?? Fingers[1].Position, input.SecondFinger.HasValue, wasPressed: false);
        if (Pointer.Phase is TouchPhase.None or TouchPhase.Began)
        {
            isTouchReserved.Value = IsReservedForUi;
        }
    }

    internal static void LoseTouches() => Array.ForEach(fingers.Value, finger => finger.Lose());

    private sealed class Reads
    {
        public double Last = double.NegativeInfinity;
        public double BeforeLast = double.NegativeInfinity;
    }
}
