namespace Parapet.Game.Combat.UI.HitNumbers;

/// <summary>The texts of damage sums, each written once: a fight shows the same few hundred numbers again and again.</summary>
internal static class DamageTexts
{
    private static readonly RunLocal<Dictionary<int, string>> Written = new(() => []);

    public static string Of(int damage)
    {
        var written = Written.Value;
        if (!written.TryGetValue(damage, out string? text))
            written[damage] = text = damage.ToString(CultureInfo.CurrentCulture);
        return text;
    }
}
