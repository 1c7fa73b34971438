/// <summary>Routines that carry a bar or a count from what it shows to a target, in game time.</summary>
public static class LerpUtility
{
    public static IEnumerator LerpFillBar(Picture fillImage, float targetAmount, float duration)
    {
        foreach (var amount in Approach(fillImage.FillAmount, targetAmount, duration))
        {
            fillImage.FillAmount = amount;
            yield return null;
        }

        fillImage.FillAmount = targetAmount;
    }

    /// <summary>Counts a text like "3/10" to the target; one that starts with no number is left alone.</summary>
    public static IEnumerator LerpIntText(
        Label text, int targetAmount, int maxAmount, string? separator, string? suffix, float duration)
    {
        if (!int.TryParse(text.Text.Split(separator)[0], out var start))
        {
            yield break;
        }

        // Without a separator the maximum would run into the count ("510" for 5 of 10), so a blank one shows the
        // count alone, as the last frame does.
        var outOf = string.IsNullOrWhiteSpace(separator) ? "" : $"{separator}{maxAmount}";
        foreach (var amount in Approach(start, targetAmount, duration))
        {
            text.Text = $"{(int)amount}{outOf}";
            yield return null;
        }

        text.Text = $"{targetAmount}{outOf}{suffix}";
    }

    /// <summary>One value for each frame, beginning with the start and stopping short of the target.</summary>
    private static IEnumerable<float> Approach(float start, float target, float duration)
    {
        for (float time = 0; time < duration;)
        {
            var value = start + time / duration * (target - start);
            time += Clock.Delta;
            yield return value;
        }
    }
}
