/*
 * Plays a sound for the clip events of the animator on its own object. An event must bear the
 * exact name of a handler here, so renaming one silences its event; other names are ignored.
 */
namespace Parapet.Game.Arsenal.Chest.Opening;

/// <summary>Gives the events of a crate's animation their sounds.</summary>
public sealed class ChestDropListener : Component
{
    public static void OnChestDrop() => SoundManager.PlaySoundEffect(SoundKeys.ChestDrop);

    public static void OnChestOpen() => SoundManager.PlaySoundEffect(SoundKeys.ChestOpen);

    protected override void OnWake() => Listen(Object.Get<Animator>().ClipEvent, OnClipEvent);

    private static void OnClipEvent(string name)
    {
        if (name == nameof(OnChestDrop))
            OnChestDrop();
        else if (name == nameof(OnChestOpen))
            OnChestOpen();
    }
}
