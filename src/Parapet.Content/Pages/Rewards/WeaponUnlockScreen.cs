namespace Parapet.Content.Pages.Rewards;

/// <summary>The page on which the next weapon's silhouette fills with colour.</summary>
public static class WeaponUnlockScreen
{
    private const float WeaponHeight = 210;
    private const float ButtonHeight = -590;

    public static SceneObject Build(RunAssets assets)
    {
        var shadow = new Image("Silhouette") { Colour = Rgba.Hex(0x0A1230) }.Filling();
        var weapon = new Image("Weapon").Filling();
        var area = new Widget("Weapon area").Sized(960, 640).At(0, WeaponHeight).Holding(shadow, weapon).Floating(14);
        var name = Kit.Value("Name", TextStyles.Title.Sized(130), 900).At(0, 610);
        var percent = Kit.Value("Percent", TextStyles.GoldTitle.Sized(84), 400);
        var bar = Kit.Bar(
            800,
            76,
            Kit.BarFill(Palette.Green).With(new FillMirror { source = weapon }),
            percent.At(0, 2)
        );
        var caption = Kit.Value("Caption", TextStyles.Title.Sized(84));
        var unlocked = Kit.Ribbon(caption, Palette.Green, 820, 140).At(0, -340);

        var equip = new RaisedButton("EquipUnlocked", "EQUIP", Palette.Green, 700, 176).At(0, ButtonHeight);
        var byAd = Buttons.Rewarded(
            new RaisedButton("UnlockByAd", "GET IT", Palette.Blue, 700, 176).At(0, ButtonHeight)
        );
        var buy = Buttons.Purchase(
            new RaisedButton("BuyUnlocked", "BUY", Palette.Green, 760, 176).At(0, ButtonHeight),
            CurrencyType.Money,
            assets.Shared
        );
        var next = WayOut("UnlockContinue", "CONTINUE");
        var skip = WayOut("SkipUnlock", "No thanks");
        equip.AddShine(playsOnWake: true);

        var weapons = assets.Arsenal.weaponSystem;
        return Page.For<WeaponUnlockPage>(CanvasOrder.Pages)
            .Holding(
                Kit.Backdrop(Backdrops.Rays(0.6f)),
                Kit.Ribbon("NEW WEAPON", Palette.Purple).At(0, 810).With(new Entrance { fromScale = 0.2f }),
                name.With(new Entrance { delay = 0.1f, fromOffset = new(-300, 0) }),
                Kit.Picture(Backdrops.Pedestal, 860, 130).At(0, -130),
                new Widget("Showcase").With(new Entrance { fromScale = 0.4f }).Holding(area),
                bar.At(0, -340),
                unlocked,
                equip,
                byAd.Button,
                buy.Button,
                next,
                skip
            )
            .With(
                new WeaponUnlockPage
                {
                    continueDelay = 0.7f,
                    weaponArea = area,
                    weaponNameText = name,
                    weaponRewardIcon = weapon,
                    weaponShadowIcon = shadow,
                    unlockInfo = unlocked,
                    unlockInfoText = caption,
                    unlockPercentText = percent,
                    equipButton = equip,
                    continueButton = next,
                    skipItButton = skip,
                    weaponShiny = weapon.Add(new Shine()),
                    buyButton = buy,
                    unlockWithRVButton = byAd,
                    weaponUnlockStep = weapons.weaponUnlockStep,
                    weaponUnlockFillRate = weapons.weaponUnlockFillRate,
                    weaponModels = weapons.weaponModels,
                    shouldUnlockWeaponWithRV = assets.Campaign.shouldUnlockWeaponWithRV,
                    adsSystem = assets.Ads,
                    weaponSystem = weapons,
                }
            );
    }

    private static Button WayOut(string name, string term)
    {
        var button = Buttons.Quiet(term).At(0, ButtonHeight - 200);
        button.Name = name;
        return button;
    }
}
