/*
 * Packs an easing curve into an object, so that a caller such as a movement routine sets the
 * stretch once and then supplies only the time. A type from the enum is resolved to its evaluator
 * by CurveOf during construction, and the static factories are shorthands for that route. Evaluate
 * bundles the four stored numbers with the time and hands them to the evaluator, which does the
 * clamping and shaping.
 */
namespace Fennick.SceneHelpers;

public static partial class EaseUtility
{
    /// <summary>One curve with its stretch fixed, to be evaluated at any time.</summary>
    public sealed class Ease
    {
        /// <summary>
        /// These four fields stay writable and are read afresh by each Evaluate, so a change to one
        /// takes effect at the next call.
        /// </summary>
        public float timeStart;
        public float valueStart;
        public float timeEnd;
        public float valueEnd;

        /// <summary>Unset when the curve was asked for by a type outside the enum.</summary>
        public Func<EaseParameter, float>? OnEvaluate;

        /// <summary>
        /// The type is looked up only here; to change the shape afterwards, assign OnEvaluate.
        /// </summary>
        public Ease(float timeStart, float valueStart, float timeEnd, float valueEnd, EaseType easeType)
            : this(timeStart, valueStart, timeEnd, valueEnd, CurveOf(easeType))
        {
        }

        /// <summary>
        /// Accepts any evaluator, including a custom one. It receives the raw time, so it must deal
        /// with times outside the stretch itself; the curves of EaseUtility do so in Apply.
        /// </summary>
        public Ease(
            float timeStart, float valueStart, float timeEnd, float valueEnd, Func<EaseParameter, float>? function)
        {
            this.timeStart = timeStart;
            this.valueStart = valueStart;
            this.timeEnd = timeEnd;
            this.valueEnd = valueEnd;
            OnEvaluate = function;
        }

        /// <summary>A curve without a shape answers its start value.</summary>
        public float Evaluate(float time) =>
            OnEvaluate?.Invoke(new EaseParameter(timeStart, valueStart, timeEnd, valueEnd, time)) ?? valueStart;

        public static Ease Linear(float timeStart, float valueStart, float timeEnd, float valueEnd) =>
            new(timeStart, valueStart, timeEnd, valueEnd, EaseType.Linear);

        public static Ease InSine(float timeStart, float valueStart, float timeEnd, float valueEnd) =>
            new(timeStart, valueStart, timeEnd, valueEnd, EaseType.SineIn);

        public static Ease OutSine(float timeStart, float valueStart, float timeEnd, float valueEnd) =>
            new(timeStart, valueStart, timeEnd, valueEnd, EaseType.SineOut);

        /// <summary>
        /// The in-out factories map to the enum names without a suffix, here Sine rather than
        /// SineIn or SineOut.
        /// </summary>
        public static Ease InOutSine(float timeStart, float valueStart, float timeEnd, float valueEnd) =>
            new(timeStart, valueStart, timeEnd, valueEnd, EaseType.Sine);

        /// <summary>
        /// For example, InQuad(0, 10, 2, 20) evaluated at 1 has x = 0.5 and shape 0.25, which gives
        /// 12.5; OutQuad gives 17.5 there.
        /// </summary>
        public static Ease InQuad(float timeStart, float valueStart, float timeEnd, float valueEnd) =>
            new(timeStart, valueStart, timeEnd, valueEnd, EaseType.QuadIn);

        public static Ease OutQuad(float timeStart, float valueStart, float timeEnd, float valueEnd) =>
            new(timeStart, valueStart, timeEnd, valueEnd, EaseType.QuadOut);

        public static Ease InOutQuad(float timeStart, float valueStart, float timeEnd, float valueEnd) =>
            new(timeStart, valueStart, timeEnd, valueEnd, EaseType.Quad);

        /// <summary>
        /// The elastic curves leave the range between the two values on their way, so don't use
        /// them where an overshoot is not acceptable.
        /// </summary>
        public static Ease InElastic(float timeStart, float valueStart, float timeEnd, float valueEnd) =>
            new(timeStart, valueStart, timeEnd, valueEnd, EaseType.ElasticIn);

        public static Ease OutElastic(float timeStart, float valueStart, float timeEnd, float valueEnd) =>
            new(timeStart, valueStart, timeEnd, valueEnd, EaseType.ElasticOut);

        public static Ease InOutElastic(float timeStart, float valueStart, float timeEnd, float valueEnd) =>
            new(timeStart, valueStart, timeEnd, valueEnd, EaseType.Elastic);

        public static Ease InBounce(float timeStart, float valueStart, float timeEnd, float valueEnd) =>
            new(timeStart, valueStart, timeEnd, valueEnd, EaseType.BounceIn);

        public static Ease OutBounce(float timeStart, float valueStart, float timeEnd, float valueEnd) =>
            new(timeStart, valueStart, timeEnd, valueEnd, EaseType.BounceOut);

        public static Ease InOutBounce(float timeStart, float valueStart, float timeEnd, float valueEnd) =>
            new(timeStart, valueStart, timeEnd, valueEnd, EaseType.Bounce);
    }
}
