/// <summary>The animator parameters and states that views all over the game have in common.</summary>
public static class UIAnimation
{
    /// <summary>A bool: the panel or widget is shown.</summary>
    public const string Show = "boo_show";

    /// <summary>A bool: the player can pay the button's price.</summary>
    public const string Enabled = "boo_enabled";

    /// <summary>A bool: the button keeps pulsing to draw the eye.</summary>
    public const string Beating = "boo_beating";

    /// <summary>An integer: which of its looks a view has.</summary>
    public const string Mode = "int_mode";

    /// <summary>A state: a short pulse.</summary>
    public const string Beat = "beat";

    /// <summary>A state: a button's answer to a tap.</summary>
    public const string Click = "click";

    public static void PlayClick(this Button button) => button.SceneObject.Get<Animator>()?.Play(Click);
}
