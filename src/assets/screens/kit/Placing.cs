namespace Quillo.Assets;

/// <summary>Adjustments to a part of a screen. Each answers the part, so that they chain.</summary>
public static class Placing
{
    extension<T>(T part)
        where T : Behaviour
    {
        /// <summary>Adds children after those it has.</summary>
        public T With(params Behaviour[] children)
        {
            UiRect.Of(part.SceneObject);
            Array.ForEach(children, child => part.SceneObject.AddChild(child.SceneObject));
            return part;
        }

        /// <summary>Puts the given point of the part on the same point of its parent, and then moves it; y is up.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0) => part.Change(rect =>
        {
            rect.Pivot = anchor;
            rect.Pin(anchor, new(x, y));
        });

        /// <summary>Like <see cref="At"/>, but it is the part's centre that is placed, and that it scales about.</summary>
        public T CentredAt(Vector2 anchor, float x = 0, float y = 0) => part.Change(rect => rect.Pin(anchor, new(x, y)));

        public T Stretched(Insets insets = default) => part.StopFitting().Change(rect => rect.Stretch(insets));

        /// <summary>Fixes the size, also of a text, row or column that would fit its content.</summary>
        public T Sized(float width, float height) => part.StopFitting().Change(rect => rect.Size = new(width, height));

        /// <summary>Takes a share of the spare room of a sized row or column.</summary>
        public T Growing(float share = 1) => part.Change(rect => rect.Grow = share);

        /// <summary>Takes no part in its parent's layout.</summary>
        public T Floating() => part.Change(rect => rect.IgnoresLayout = true);

        /// <summary>Gives a row, column, grid or box a background.</summary>
        public T On(Sprite shape) => part.Change(rect => rect.SceneObject.Add(new Picture { Sprite = shape }));

        public T Inactive() => part.Change(rect => rect.SceneObject.SetActive(false));

        public T Named(string name) => part.Change(rect => rect.SceneObject.Name = name);

        /// <summary>Turns it anticlockwise.</summary>
        public T Turned(float degrees) => part.Change(rect => rect.SceneObject.LocalAngles = new(0, 0, degrees));

        public UiGroup Group() => UiGroup.Of(part.SceneObject);

        /// <summary>Lets every animation in it play on while game time stands still, as a menu over a stopped game must.</summary>
        public T Unscaled()
        {
            part.SceneObject.FindAllInChildren<Animator>(includeInactive: true).ForEach(animator => animator.IsUnscaled = true);
            return part;
        }

        /// <summary>Gives its object an animator, and answers that.</summary>
        public Animator Animated(params AnimationLayer[] layers) => part.SceneObject.Add(new Animator(layers));

        /// <summary>Adds layers to the animator that a part comes with, such as a button's.</summary>
        public Animator AlsoAnimated(params AnimationLayer[] layers)
        {
            var own = part.SceneObject.Get<Animator>();
            own?.Remove();
            return part.Animated([.. own?.Layers ?? [], .. layers]);
        }

        private T Change(Action<UiRect> change)
        {
            change(UiRect.Of(part.SceneObject));
            return part;
        }

        private T StopFitting()
        {
            (part as Label)?.FitsUpTo = null;
            if (part is StackLayout stack)
            {
                stack.FitsWidth = stack.FitsHeight = false;
            }

            return part;
        }
    }

    public static T Tinted<T>(this T graphic, Color color)
        where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    public static Label Aligned(this Label label, Vector2 anchor)
    {
        label.Alignment = anchor;
        return label;
    }

    public static T Padded<T>(this T layout, Insets padding)
        where T : Layout
    {
        layout.Padding = padding;
        return layout;
    }

    public static StackLayout Aligned(this StackLayout stack, Vector2 anchor)
    {
        stack.Alignment = anchor;
        return stack;
    }

    public static StackLayout Spaced(this StackLayout stack, float gap)
    {
        stack.Spacing = gap;
        return stack;
    }

    /// <summary>Fixes the width, and leaves the height to the content.</summary>
    public static StackLayout Wide(this StackLayout stack, float width)
    {
        stack.FitsWidth = false;
        stack.Rect.Width = width;
        return stack;
    }
}
