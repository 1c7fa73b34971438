namespace Quillo.Assets;

/// <summary>Keeps a list's window no taller than what it holds, so that a short list leaves no empty well.</summary>
/// <param name="tallest">The window's height once the content is taller.</param>
public sealed class ShrinksToContent(float tallest) : Behaviour, IEveryFrame
{
    public void OnFrame(float deltaTime)
    {
        if (SceneObject.Get<ScrollView>() is { } list)
        {
            var height = MathF.Min(list.Content.Height, tallest);
            if (MathF.Abs(list.Viewport.Height - height) > 0.5f)
            {
                list.Viewport.Height = height;
            }
        }
    }
}
