namespace Fennick.SceneHelpers;

/// <summary>Animator parameters set from data: a fixed value or one drawn anew each time.</summary>
public static partial class GameplayUtilityClass
{
    public enum DataType
    {
        Float = 0,
        Int = 1,
        Bool = 2,
        Trigger = 3,
    }

    public enum NumberRandomMode
    {
        Between = 0,
        List = 1,
    }

    /// <summary>One parameter of an animator, with the value to give it and the name that selects it.</summary>
    public abstract class AnimatorParameter
    {
        public string paramName = "";
        public DataType dataType;

        /// <summary>The name under which <see cref="TrySetParam"/> picks this parameter.</summary>
        public string setterName = "";

        /// <summary>The hash of <see cref="paramName"/>; see <see cref="Init"/>.</summary>
        public int hash;

        public abstract int IntValue { get; }

        public abstract float FloatValue { get; }

        public abstract bool BoolValue { get; }

        public string ParamName => paramName;

        public DataType Type => dataType;

        public string SetterName => setterName;

        /// <summary>Works out the hash; needed before the first <see cref="SetParam"/>.</summary>
        public void Init() => hash = HashedAnimator.StringToHash(paramName);

        public virtual void SetParam(IHashedAnimator animator)
        {
            switch (dataType)
            {
                case DataType.Float:
                    animator.SetFloat(hash, FloatValue);
                    break;
                case DataType.Int:
                    animator.SetInteger(hash, IntValue);
                    break;
                case DataType.Bool:
                    animator.SetBool(hash, BoolValue);
                    break;
                case DataType.Trigger:
                    animator.SetTrigger(hash);
                    break;
            }
        }

        /// <summary>Sets the parameter only when the setter's name is this one's, exactly.</summary>
        public virtual bool TrySetParam(IHashedAnimator animator, string setterName)
        {
            if (setterName != this.setterName)
            {
                return false;
            }

            SetParam(animator);
            return true;
        }
    }
}
