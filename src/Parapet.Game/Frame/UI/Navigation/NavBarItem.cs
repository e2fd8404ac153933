/*
 * Turns a press on a tab into a write of the shared index, and a change of that index into the
 * tab's look and its page's signals. The press itself shows nothing: OnItemSwitched compares the
 * index with the tab's own place and acts when the answer differs from the last one. A switch made
 * by code, such as NavigationBarView.Show, therefore takes the same path as a press.
 */
namespace Parapet.Game.Frame.UI.Navigation;

/// <summary>One tab of the navigation bar. Its index is its place among its siblings.</summary>
public sealed class NavBarItem : Component
{
    private const float SwitchSeconds = 0.15f;
    private const float SelectedScale = 1.1f;
    private const float SelectedIconHeight = 60;

    public required Widget navigationBarParent;
    public required Button itemButton;
    public required Image background;
    public required Label infoText;
    public required Image icon;
    public required Variable<int> currentNavBarIndex;
    public required Sprite highlightSprite;

    private bool _isSelected;

    public bool IsLocked { get; set; }

    /// <summary>Shows the tab's page.</summary>
    public Signal onShowCallback { get; } = new();

    /// <summary>Hides the tab's page.</summary>
    public Signal onHideCallback { get; } = new();

    /// <summary>
    /// Counts the siblings ahead of this one, so the third child gets 2, which is Tab.Mission. The
    /// order of the children must match that enum.
    /// </summary>
    private int Index => Object.Parent?.Children.TakeWhile(sibling => sibling != Object).Count() ?? 0;

    protected override void OnWake()
    {
        Listen(currentNavBarIndex.Changed, OnItemSwitched);
        Listen(itemButton.Clicked, OnItemSelected);
    }

    private void OnItemSelected()
    {
        if (IsLocked)
            return;
        currentNavBarIndex.Value = Index;
        SoundManager.PlaySoundEffect(SoundKeys.UiClick);
    }

    // A page may switch the tab again while it is being shown, so only the index's present value counts.
    private void OnItemSwitched(int _)
    {
        bool isSelected = currentNavBarIndex.Value == Index;
        // On a change from 0 to 2, tab 1 stops here and raises nothing.
        if (isSelected == _isSelected)
            return;
        _isSelected = isSelected;
        ShowSelection(isSelected);
        (isSelected ? onShowCallback : onHideCallback).Raise();
    }

    private void ShowSelection(bool isSelected)
    {
        background.Sprite = isSelected ? highlightSprite : null;
        background.Colour = background.Colour.WithAlpha(isSelected ? 1 : 0);
        // Ends a resize still under way, which would otherwise fight the new one over the scale.
        Object.KillTweens();
        Tween.Float(Object, Object.LocalScale.X, isSelected ? SelectedScale : 1, SwitchSeconds, Resize);
        infoText.FadeTo(isSelected ? 1 : 0, SwitchSeconds);
        icon.SlideTo(icon.Offset with { Y = isSelected ? SelectedIconHeight : 0 }, SwitchSeconds);
    }

    private void Resize(float scale)
    {
        Object.LocalScale = new(scale);
        navigationBarParent.RebuildLayout();
    }
}
