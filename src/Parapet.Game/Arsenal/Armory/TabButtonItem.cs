/*
 * Passes each click on its button to the callback, together with the index that Init was given.
 */
namespace Parapet.Game.Arsenal.Armory;

/// <summary>One button of a <see cref="TabButtonGroup"/>.</summary>
public sealed class TabButtonItem : Component
{
    public required Label text;
    public required Image image;
    public required Button button;

    public void Init(int index, Action<int> callback) => Listen(button.Clicked, () => callback(index));
}
