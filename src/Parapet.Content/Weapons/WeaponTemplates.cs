/*
 * Registers two assets for every weapon id: a template under its template path and an icon, made
 * from the bare model, under its icon path. Build is handed over as a factory, so the weapon's row
 * and the combat assets are read when that factory runs, not during registration. It sets a new
 * root above the model, adds the shot and hit components, then forks on the type: machine guns go
 * to MachineGunPost, and all others get a Kick.
 */
namespace Parapet.Content.Weapons;

/// <summary>Wraps each weapon's model in what makes it playable: its shots, its recoil, and its scope or its mount.</summary>
public static class WeaponTemplates
{
    /// <summary>
    /// Peaks at 1 a fifth of the way along and ends on the 0 it began with, so a finished kick
    /// leaves no offset.
    /// </summary>
    private static readonly Curve KickCurve = new((0, 0), (0.2f, 1), (1, 0)) { IsSmooth = true };

    public static void Register(RunAssets assets)
    {
        foreach (var id in Enum.GetValues<WeaponId>())
        {
            AssetLibrary.Register(id.TemplatePath, new Template(() => Build(assets.Combat, id)));
            AssetLibrary.Register(id.IconPath, Icon(id));
        }
    }

    private static ModelSprite Icon(WeaponId id) =>
        new(new(() => id.BuildModel().Root), 1024, 576) { View = new(6, -100, -14) };

    private static SceneObject Build(CombatAssets combat, WeaponId id)
    {
        var row = WeaponRows.Of(id);
        var model = id.BuildModel();
        var handling = row.Handling;
        bool isSniper = row.Type == WeaponModel.WeaponType.Sniper;
        var root = new SceneObject(id.ToString()) { Children = [model.Root] };
        root.Add(
            new GunConfig
            {
                weaponType = row.Type,
                shootSoundKey = id.ShotSound,
                muzzlePoint = model.Muzzle,
                bodyHitParticle = EffectTemplates.BodyImpact,
                groundHitParticle = EffectTemplates.GroundImpact,
            }
        );
        // Climb changes sign on its way to recoilX, so a climb of 2 becomes -2, while sway keeps
        // its own.
        root.Add(
            new PlayerHitSource
            {
                hitPower = combat.hitPower,
                customFireBehaviour = isSniper ? combat.fireOnRelease : combat.fireOnAim,
                canHitPiercingShot = handling.Pierces,
                recoilX = -handling.Climb,
                recoilY = handling.Sway,
            }
        );

        // The row decides this, not the type, so a scope is not tied to snipers.
        if (row.Scope is { } scope)
            root.Add(new ScopeDataContainer { scope = scope });
        if (row.Type == WeaponModel.WeaponType.MachineGun)
            MachineGunPost.FitForMounting(root, model);
        else
            root.Add(Kick(isSniper));
        return root;
    }

    // A kick is over before the next shot can leave, or the two would add up and lift the aim for good.
    private static GunResponseController Kick(bool isSniper) =>
        new()
        {
            shotResponse = KickCurve,
            angleMultiple = isSniper ? 0.55f : 0.1f,
            responseDuration = isSniper ? 0.32f : 0.06f,
        };
}
