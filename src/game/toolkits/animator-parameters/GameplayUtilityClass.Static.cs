/*
 * Holds a fixed value for an animator parameter. The constructor chosen sets both the data type
 * and the one matching field, and the inherited SetParam later uses that type to decide which
 * value to read.
 */
namespace Fennick.SceneHelpers;

public static partial class GameplayUtilityClass
{
    /// <summary>A parameter that always gets the same value.</summary>
    public sealed class AnimatorParameterStatic : AnimatorParameter
    {
        public int intValue;
        public float floatValue;
        public bool boolValue;

        /// <summary>
        /// The argument's type picks the overload: 1 makes an Int parameter and 1f a Float one.
        /// </summary>
        public AnimatorParameterStatic(string paramName, int intValue)
            : this(paramName, DataType.Int) => this.intValue = intValue;

        public AnimatorParameterStatic(string paramName, float floatValue)
            : this(paramName, DataType.Float) => this.floatValue = floatValue;

        public AnimatorParameterStatic(string paramName, bool boolValue)
            : this(paramName, DataType.Bool) => this.boolValue = boolValue;

        /// <summary>A trigger, which has no value.</summary>
        public AnimatorParameterStatic(string paramName)
            : this(paramName, DataType.Trigger)
        {
        }

        private AnimatorParameterStatic(string paramName, DataType dataType)
        {
            this.paramName = paramName;
            this.dataType = dataType;
        }

        /// <summary>
        /// There is no conversion between the three values: a parameter built with 1f returns 0
        /// here.
        /// </summary>
        public override int IntValue => intValue;

        public override float FloatValue => floatValue;

        public override bool BoolValue => boolValue;
    }
}
