/*
 * Gives names to the strings by which SoundManager finds, plays and stops sounds. A key without a
 * set plays nothing, so a wrong value shows up as silence, not as an error. Stopping and volume
 * changes reach every playing sound with an equal key, so two constants must not share a value. As
 * compile-time constants, the values are copied into assemblies that use them, which need
 * rebuilding after a change.
 */
namespace Parapet.Game.Frame.Sound;

/// <summary>
/// The sound sets that the game plays by name. Content makes a set for each; the content tests hold it to that.
/// </summary>
public static class SoundKeys
{
    // Pages and buttons
    public const string UiClick = "ui_click";
    /// <summary>
    /// SoundItem.PathOf puts a prefix before the key, so this set is registered under
    /// "SoundControllers/ui_error".
    /// </summary>
    public const string UiError = "ui_error";
    public const string Offer = "offer";
    public const string SpinClick = "spin_click";

    // Rewards
    public const string BulletReveal = "bullet_reveal";
    public const string BulletReward = "bullet_reward";
    public const string ChapterComplete = "chapter_complete";
    public const string ChestDrop = "chest_drop";
    public const string ChestItemCollect = "chest_item_collect";
    public const string ChestOpen = "chest_open";
    public const string ChestProgress = "chest_progress";
    public const string CoinReward = "coin_reward";
    public const string FlagClaim = "flag_claim";
    public const string LevelBonus = "level_bonus";
    public const string LevelNext = "level_next";
    public const string MainReward = "main_reward";
    public const string MissionComplete = "mission_complete";
    public const string RewardMultiplier = "reward_multiplier";
    public const string RewardPop = "reward_pop";

    // The arsenal
    public const string WeaponEquip = "weapon_equip";
    public const string WeaponSelect = "weapon_select";
    public const string WeaponUnlockCounter = "weapon_unlock_counter";
    public const string WeaponUpgradeHold = "weapon_upgrade_hold";

    // The fight
    public const string Alarm = "alarm";
    public const string EnemyDead = "enemy_dead";
    public const string Explosion = "explosion";
    public const string Headshot = "headshot";
    public const string Heal = "heal";
    public const string Hit = "hit";
    public const string MapSoldierShoot = "map_soldier_shoot";
    public const string MissionStart = "mission_start";
    public const string PlayerHurt = "player_hurt";
    /// <summary>
    /// The value has "machinegun" as one word, unlike the constant's name; the set must match the
    /// value.
    /// </summary>
    public const string PlayerReloadMachineGun = "player_reload_machinegun";
    public const string PlayerReloadSmg = "player_reload_smg";
    public const string PlayerReloadSniper = "player_reload_sniper";
    /// <summary>
    /// Name and value differ here: the lookup goes by "shoot_sniper_1", so a set named after the
    /// constant would not be found.
    /// </summary>
    public const string SlowSniperShot = "shoot_sniper_1";

    /// <summary>Music, under the rising detection meter.</summary>
    public const string Tension = "tension";

    // Struck and broken props
    public const string BreakWall = "break_wall";
    public const string BreakWood = "break_wood";
    /// <summary>
    /// Keys are compared whole, so stopping "hit" leaves "hit_clay" and the other materials
    /// playing.
    /// </summary>
    public const string HitClay = "hit_clay";
    public const string HitGlass = "hit_glass";
    public const string HitMetal = "hit_metal";
    public const string HitPlastic = "hit_plastic";
}
