/// <summary>Does one thing to every view in a list.</summary>
internal static class ViewLists
{
    public static void Write(this IEnumerable<Label> labels, string text)
    {
        foreach (var label in labels)
        {
            label.Text = text;
        }
    }

    public static void SetActive(this IEnumerable<Behaviour> views, bool isActive)
    {
        foreach (var view in views)
        {
            view.SceneObject.SetActive(isActive);
        }
    }
}
