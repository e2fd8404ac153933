/*
 * Swaps the tab's icon for a notice of the missions left, and sets the lock that NavBarItem checks
 * before it switches. Show brings in the count, which is kept so that the notice can be written
 * again when the language changes.
 */
namespace Parapet.Game.Frame.UI.Navigation;

/// <summary>Locks the tab that it sits on until enough missions are won, and says how many are left.</summary>
public sealed class LockedNavbarItem : Component
{
    public required SceneObject unlockInfo;
    public required Label infoText;

    private int _remainingLevel;

    private NavBarItem Item => field ??= Object.Get<NavBarItem>();

    public void Show(bool isLocked, int remainingLevel)
    {
        _remainingLevel = remainingLevel;
        Item.IsLocked = isLocked;
        Item.icon.Active = !isLocked;
        unlockInfo.Active = isLocked;
        WriteRemaining();
    }

    /// <summary>
    /// Acts only while the tab is locked, which is when NavBarItem ignores a press.
    /// </summary>
    public void OnClick()
    {
        if (!Item.IsLocked)
            return;
        string term = _remainingLevel > 1 ? "Win {0} more missions to unlock" : "Win {0} more mission to unlock";
        LineInfoManager.Show(Terms.Format(term, _remainingLevel), 1);
        SoundManager.PlaySoundEffect(SoundKeys.UiError);
    }

    protected override void OnWake() => Listen(Terms.Language.Changed, _ => WriteRemaining());

    private void WriteRemaining() => infoText.Text = Terms.Format("{0} to go", _remainingLevel);
}
