/// <summary>An on/off switch that flips as soon as it is pressed.</summary>
public sealed class ToggleSwitch : Behaviour
{
    /// <summary>A bool of the switch's animator.</summary>
    public const string On = "boo_on";

    public required Animator animator;
    public bool isOn;

    public event Action<bool>? OnValueChanged;

    protected override void OnCreate() => SceneObject.Add(new PointerArea()).Pressed += Toggle;

    public void Toggle() => SetOn(!isOn, raiseEvent: true);

    public void SetOn(bool value, bool raiseEvent)
    {
        isOn = value;
        UpdateAnimation();
        if (raiseEvent)
        {
            OnValueChanged?.Invoke(value);
        }
    }

    public void UpdateAnimation()
    {
        if (SceneObject.IsActiveInScene)
        {
            animator.SetBool(On, isOn);
        }
    }
}
