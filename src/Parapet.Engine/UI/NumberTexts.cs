namespace Parapet.Engine.UI;

/// <summary>Texts made from whole numbers by one format, each made once: a fight shows the same few over and over.</summary>
public sealed class NumberTexts(string format)
{
    private readonly Dictionary<int, string> _made = [];

    public string Of(int number)
    {
        if (!_made.TryGetValue(number, out string? text))
            _made[number] = text = string.Format(CultureInfo.CurrentCulture, format, number);
        return text;
    }

    /// <summary>Makes the texts from zero to that number now, so that showing them later makes none.</summary>
    public void MakeUpTo(int most)
    {
        _made.EnsureCapacity(most + 1);
        for (int number = 0; number <= most; number++)
            Of(number);
    }
}
