/*
 * Keeps the index of the active tab, restyles the buttons and raises onSwitched when it changes.
 * Clicks and writes to ActiveTab pass through OnButtonClicked, which adds the sound; SetActiveTab
 * works without it, and OnWake uses that for the default tab.
 */
namespace Parapet.Game.Arsenal.Armory;

/// <summary>A bar of tab buttons, of which one is active.</summary>
public sealed class TabButtonGroup : Component
{
    private List<TabButtonItem> _tabItems = [];
    /// <summary>
    /// Matches no button, so the first SetActiveTab takes effect even for tab 0.
    /// </summary>
    private int _activeIndex = -1;

    public required Rgba activeTextColor;
    public required Rgba passiveTextColor;
    public required Sprite activeBackgroundImage;
    public required Sprite passiveBackgroundImage;
    public int defaultClickedTab;
    public readonly Signal<int> onSwitched = new();

    /// <summary>Writing it acts as a click.</summary>
    public int ActiveTab
    {
        get => _activeIndex;
        set => OnButtonClicked(value);
    }

    public void OnButtonClicked(int index)
    {
        SetActiveTab(index);
        SoundManager.PlaySoundEffect(SoundKeys.UiClick);
    }

    public void SetActiveTab(int index)
    {
        if (index == _activeIndex)
            return;
        _activeIndex = index;
        foreach (var (position, tab) in _tabItems.Index())
        {
            tab.text.Colour = position == index ? activeTextColor : passiveTextColor;
            tab.image.Sprite = position == index ? activeBackgroundImage : passiveBackgroundImage;
        }
        // Raised last, so a listener that reads ActiveTab gets the new index.
        onSwitched.Raise(index);
    }

    protected override void OnWake()
    {
        // A button's position in this list is its tab index, the number that listeners receive.
        _tabItems = Object.AllBelow<TabButtonItem>();
        foreach (var (position, tab) in _tabItems.Index())
            tab.Init(position, OnButtonClicked);
        SetActiveTab(defaultClickedTab);
    }
}
