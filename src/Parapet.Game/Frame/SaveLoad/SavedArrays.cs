namespace Parapet.Game.Frame.SaveLoad;

/// <summary>
/// Fills the arrays of a record that is kept and saved again, as a win saves in the middle of play: an array is made
/// anew only when the count has changed.
/// </summary>
public static class SavedArrays
{
    /// <summary>Room that a list is made with beyond its items, for those that a win may add.</summary>
    public const int SpareRoom = 8;

    public static void Refill<T>(List<T> list, IReadOnlyList<T> items)
    {
        list.Clear();
        for (int index = 0; index < items.Count; index++)
            list.Add(items[index]);
    }

    public static T[] Refill<T>(ref T[]? array, IReadOnlyList<T> items)
    {
        if (array is null || array.Length != items.Count)
            array = new T[items.Count];
        for (int index = 0; index < items.Count; index++)
            array[index] = items[index];
        return array;
    }
}
