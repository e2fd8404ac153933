namespace Parapet.Game.Combat.UI.GameHud;

/// <summary>The red flash and the cry when the player is hurt.</summary>
public sealed class DamageEffect : Component
{
    private const float FlashSeconds = 0.2f;

    public required Widget damagePanel;
    public required Variable<int> playerHealth;

    public void Play()
    {
        SoundManager.PlaySoundEffect(PlayerHitSource.HeadshotSoundKey);
        SoundManager.PlaySoundEffect(SoundKeys.PlayerHurt);
        damagePanel.Alpha = 1;
        damagePanel.FadeTo(0, FlashSeconds).Eased(Ease.InQuad);
    }

    public void Stop() => damagePanel.Alpha = 0;

    protected override void OnStart() => Listen(playerHealth.ChangedFrom, OnHealthChanged);

    private void OnHealthChanged(int health, int before)
    {
        if (health < before)
            Play();
    }
}
