/// <summary>The toast: an icon and a text that pop up for a moment. A new one replaces the one on screen.</summary>
public sealed class PopUpCanvas : Behaviour
{
    /// <summary>The state in which the toast appears, stays and leaves.</summary>
    public const string Show = "show";

    public required Animator panelAnimator;
    public required UiRect panel;
    public required Label text;
    public required Picture icon;
    public required StackLayout layoutGroup;

    /// <summary>The left padding of a toast that lacks an icon or a text.</summary>
    public int layoutPaddingLeftDefault;

    /// <summary>The left padding of a toast that has both.</summary>
    public int layoutPaddingLeftWithIcon = -64;

    public void ShowUI(Parameter parameter)
    {
        if (parameter.Delay > 0)
        {
            this.StartDelay(parameter.Delay, () => ShowUIModule(parameter));
        }
        else
        {
            ShowUIModule(parameter);
        }
    }

    private void ShowUIModule(Parameter parameter)
    {
        var hasIcon = parameter.Icon is not null;
        icon.SceneObject.SetActive(hasIcon);
        icon.Sprite = parameter.Icon;

        var hasText = !string.IsNullOrEmpty(parameter.Text);
        text.SceneObject.SetActive(hasText);
        text.Text = parameter.Text;
        text.Color = parameter.TextColor;

        var left = hasIcon && hasText ? layoutPaddingLeftWithIcon : layoutPaddingLeftDefault;
        layoutGroup.Padding = layoutGroup.Padding with { Left = left };
        panel.AnchoredPosition = parameter.Pos;
        panel.SceneObject.LocalScale = new Vector3(parameter.Scale, parameter.Scale, 0);
        panelAnimator.Play(Show);
    }

    /// <summary>What one toast shows, where, when and how large.</summary>
    public sealed class Parameter(
        Sprite? icon = null,
        string? text = "",
        Color? textColor = null,
        Vector2? pos = null,
        float delay = -1,
        float scale = 1)
    {
        public Sprite? Icon => icon;

        public string? Text => text;

        public Color TextColor => textColor ?? Color.White;

        /// <summary>The anchored position on the HUD.</summary>
        public Vector2 Pos => pos ?? Vector2.Zero;

        /// <summary>Seconds of game time before the toast shows; 0 or less shows it at once.</summary>
        public float Delay => delay;

        public float Scale => scale;
    }
}
