namespace Parapet.Game.Combat.UI.GameHud;

/// <summary>The red flash and the cry when the player is hurt.</summary>
public sealed class DamageEffect : Component
{
    private const float FlashSeconds = 0.2f;

    public required Widget damagePanel;
    public required Variable<int> playerHealth;

    private Tween? _fade;

    public void Play()
    {
        SoundManager.PlaySoundEffect(PlayerHitSource.HeadshotSoundKey);
        SoundManager.PlaySoundEffect(SoundKeys.PlayerHurt);
        damagePanel.Alpha = 1;
        // The player is hurt again and again in a fight: the one fade plays each time.
        if (_fade?.TryRestart() != true)
            _fade = damagePanel.FadeTo(0, FlashSeconds).Eased(Ease.InQuad);
    }

    public void Stop() => damagePanel.Alpha = 0;

    protected override void OnStart()
    {
        Listen(playerHealth.ChangedFrom, OnHealthChanged);
        (_fade = damagePanel.FadeTo(0, FlashSeconds).Eased(Ease.InQuad)).Kill();
    }

    private void OnHealthChanged(int health, int before)
    {
        if (health < before)
            Play();
    }
}
