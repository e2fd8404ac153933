namespace Parapet.Game.Frame.UI.LineInfo;

/// <summary>Shows toasts: the game's way of saying that something did not work or is not possible.</summary>
public sealed class LineInfoManager : Component
{
    private static readonly RunLocal<LineInfoManager> Slot = new();

    public required Template<LineInfoItem> itemTemplate;
    public required SceneObject parent;

    /// <param name="message">It is translated, if it is a term.</param>
    public static void Show(string message, float duration)
    {
        var manager = Slot.Value;
        manager.itemTemplate.Spawn(manager.parent).Init(Terms.Translate(message), duration);
        SoundManager.PlaySoundEffect(SoundKeys.UiError);
    }

    protected override void OnWake()
    {
        if (Slot.Live is null)
            Slot.Value = this;
        else
            Object.Destroy();
    }
}
