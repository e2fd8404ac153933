namespace Parapet.Content.Text;

/// <summary>One text in every language of the game.</summary>
public sealed record Phrase(string English, string German, string Spanish, string French)
{
    /// <summary>What it is looked up by: its English wording, unless the rules ask for it by a key.</summary>
    public string Term { get; init; } = English;
}
