namespace Parapet.Engine.Scenes;

/// <summary>
/// Searches of lists by reference and by hand. A list's own search makes its kind's default comparer the first time
/// the process searches one, and the first such searches come in the middle of a fight: a soldier's brain taken off
/// at his death, a camera switched off, the first bodies that fall or come to rest.
/// </summary>
internal static class ByReference
{
    public static int IndexIn<T>(List<T> list, T item)
        where T : class
    {
        for (int i = 0; i < list.Count; i++)
        {
            if (ReferenceEquals(list[i], item))
                return i;
        }
        return -1;
    }

    /// <summary>Takes the item out of the list, if it is there.</summary>
    public static void Remove<T>(List<T> list, T item)
        where T : class
    {
        int index = IndexIn(list, item);
        if (index >= 0)
            list.RemoveAt(index);
    }
}
