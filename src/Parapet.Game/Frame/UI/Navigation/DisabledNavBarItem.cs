namespace Parapet.Game.Frame.UI.Navigation;

/// <summary>A tab whose page is not built yet.</summary>
public sealed class DisabledNavBarItem : Component
{
    public required Button itemButton;

    protected override void OnStart() => Listen(itemButton.Clicked, OnClick);

    private static void OnClick()
    {
        SoundManager.PlaySoundEffect(SoundKeys.UiError);
        LineInfoManager.Show("Coming Soon", 1);
    }
}
