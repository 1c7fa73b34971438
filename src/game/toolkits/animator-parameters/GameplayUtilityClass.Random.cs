namespace Fennick.SceneHelpers;

public static partial class GameplayUtilityClass
{
    /// <summary>A parameter whose value is drawn anew on every read, from a list or a range.</summary>
    public sealed class AnimatorParameterRandom : AnimatorParameter
    {
        public NumberRandomMode numberRandomMode;
        public List<int> intRandomList = [];

        /// <summary>The range of whole numbers, the upper bound excluded.</summary>
        public Int2 intRandomBetween;

        public List<float> floatRandomList = [];

        /// <summary>The range of numbers, both bounds included.</summary>
        public Vector2 floatRandomBetween;

        /// <summary>The probability of true, from 0 to 1.</summary>
        public float boolTrueChance;

        /// <summary>Whole numbers picked from the list.</summary>
        public AnimatorParameterRandom(string paramName, List<int> intRandomList)
            : this(paramName, DataType.Int, NumberRandomMode.List) => this.intRandomList = intRandomList;

        /// <summary>Numbers picked from the list; the first number only tells this form from the others.</summary>
        public AnimatorParameterRandom(string paramName, float _, List<float> floatRandomList)
            : this(paramName, DataType.Float, NumberRandomMode.List) => this.floatRandomList = floatRandomList;

        /// <summary>True with the chance given; the flag only tells this form from the others.</summary>
        public AnimatorParameterRandom(string paramName, bool _, float boolTrueChance)
            : this(paramName, DataType.Bool, NumberRandomMode.List) => this.boolTrueChance = boolTrueChance;

        private AnimatorParameterRandom(string paramName, DataType dataType, NumberRandomMode numberRandomMode)
        {
            this.paramName = paramName;
            this.dataType = dataType;
            this.numberRandomMode = numberRandomMode;
        }

        public IReadOnlyList<int> IntRandomList => intRandomList;

        public Int2 IntRandomBetween => intRandomBetween;

        public IReadOnlyList<float> FloatRandomList => floatRandomList;

        public Vector2 FloatRandomBetween => floatRandomBetween;

        public float BoolTrueChance => boolTrueChance;

        public override int IntValue => numberRandomMode switch
        {
            NumberRandomMode.List => Pick(intRandomList),
            NumberRandomMode.Between => Rng.Range(intRandomBetween.X, intRandomBetween.Y),
            _ => 0,
        };

        public override float FloatValue => numberRandomMode switch
        {
            NumberRandomMode.List => Pick(floatRandomList),
            NumberRandomMode.Between => Rng.Range(floatRandomBetween.X, floatRandomBetween.Y),
            _ => 0,
        };

        public override bool BoolValue => Rng.Value < boolTrueChance;

        private T Pick<T>(List<T> list)
            where T : struct
        {
            if (list.Count > 0)
            {
                return list[Rng.Range(0, list.Count)];
            }

            Log.Info($"[AnimatorParameterRandom] {paramName}: the list to pick from is empty.");
            return default;
        }
    }
}
