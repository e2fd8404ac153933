namespace Parapet.Game.Frame.Rating;

/// <summary>Keeps the rating prompt's state from run to run.</summary>
public sealed class RatingSystem
{
    private static readonly SavedRecord<RatingData> Record = new(RatingData.Key, FrameJson.Default.RatingData);

    /// <summary>The review flow has been through, and the prompt is over.</summary>
    public required Variable<bool> isRatingUsed;

    /// <summary>By how many missions the player has put the prompt off.</summary>
    public required Variable<int> ratingLevelDelayAmount;

    /// <summary>Filled again at each save, which a win makes in the middle of play.</summary>
    private readonly RatingData _saved = new();

    public void LoadData() => Apply(Record.Read() ?? new());

    public void SetInitialRatingData() => Apply(new());

    public void SaveData(bool saveImmediately)
    {
        (_saved.used, _saved.nextLevelDelay) = (isRatingUsed.Value, ratingLevelDelayAmount.Value);
        Record.Write(_saved, saveImmediately);
    }

    private void Apply(RatingData data)
    {
        isRatingUsed.Value = data.used;
        ratingLevelDelayAmount.Value = data.nextLevelDelay;
    }

    /// <summary>The saved record.</summary>
    public sealed class RatingData
    {
        public const string Key = "rating_data";

        public bool used;
        public int nextLevelDelay;
    }
}
