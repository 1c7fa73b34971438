namespace Quillo.Engine;

/// <summary>A button that a click switches on or off.</summary>
public sealed class Toggle : Button
{
    /// <summary>Raised on every real change, by a click or by code.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Mark?.SetActive(value);
                Changed?.Invoke(value);
            }
        }
    }

    /// <summary>An object that is active exactly while the toggle is on.</summary>
    public SceneObject? Mark
    {
        get;
        set
        {
            field = value;
            value?.SetActive(IsOn);
        }
    }

    internal override void OnClick()
    {
        IsOn = !IsOn;
        base.OnClick();
    }
}
