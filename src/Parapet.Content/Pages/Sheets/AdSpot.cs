namespace Parapet.Content.Pages.Sheets;

/// <summary>The local ad: one of the game's weapons and then one of its soldiers on show, under a countdown.</summary>
public static class AdSpot
{
    // A slide, one under another: the headline, the model on its pedestal, the ribbon with its name, and the promise.
    private const float HeadlineRoom = 140;
    private const float ShowcaseRoom = 1180;
    private const float PedestalDrop = 490;
    private const float RibbonRoom = 160;
    private const float PromiseRoom = 160;
    private const float SlideDrop = 20;

    // At the foot: what the ad promises, or that it has paid, over the bar of the time that is left.
    private const float FooterHeight = 112;
    private const float FooterGap = 36;
    private const float BarRise = 72;

    private static readonly Drawing Stage = Backdrops.Rays(Palette.Purple, 0.52f);

    private static readonly RunLocal<NextWeapon> Next = new(() => new());

    public static AdSheet Build()
    {
        var countdown = Kit.Value("Countdown", TextStyles.Heading).At(0, 2);
        var progress = Kit.BarFill(Palette.Gold, 0);
        var close = Buttons.Round("CloseAd", Icon.Close, Palette.Slate, 112).At(Anchor.TopRight, -Metrics.Margin, -48);
        var pending = Footer(
            Kit.Text("Watch to the end to get your reward", TextStyles.Caption),
            Symbols.Outlined(Icon.Gift, Palette.Gold)
        );
        var earned = Footer(Kit.Text("Reward earned!", TextStyles.Heading.In(Palette.Green)), Symbols.Tick);
        Widget[] slides = [WeaponSlide(), SoldierSlide()];
        return new Canvas("Ad") { Order = CanvasOrder.Publisher }
            .Holding(Kit.Backdrop(Stage))
            .Holding(slides)
            .Holding(
                Kit.Tag("AD", Palette.Slate, 220).At(Anchor.Top, 0, -76),
                new Image("Clock", Skins.Chip).Sized(116).At(Anchor.TopLeft, Metrics.Margin, -48).Holding(countdown),
                close,
                Kit.Column(
                        FooterGap,
                        Kit.Cell(0, FooterHeight, pending, earned.With(new PopIn())),
                        Kit.Bar(Metrics.ContentWidth, 28, progress)
                    )
                    .At(Anchor.Bottom, 0, BarRise)
            )
            .With(new SlideShow { slides = slides, secondsEach = AdSheet.SpotSeconds / slides.Length })
            .Add(
                new AdSheet
                {
                    countdownLabel = countdown,
                    progressBar = progress,
                    closeButton = close,
                    rewardPending = pending,
                    rewardEarned = earned,
                }
            );
    }

    /// <summary>Chooses the first ad's weapon, once its card can be loaded and before a mission may hold it back.</summary>
    public static void ChooseAhead() => _ = Next.Value;

    private static Widget WeaponSlide()
    {
        // The looks stream still turns for the weapon, so that what it gives particles and sounds after an ad stays.
        AnyOf<WeaponId>();
        var weapon = Next.Value.Take();
        return Slide(
            "MORE FIREPOWER!",
            $"{weapon}",
            "Find it in the armory",
            Kit.Picture(Posters.Of(weapon), 1000, 760)
        );
    }

    private static Widget SoldierSlide()
    {
        var soldier = AnyOf<SoldierId>();
        return Slide(
            "JOIN THE SQUAD!",
            $"{soldier}",
            "Ready for your orders",
            Kit.Picture(Posters.Of(soldier), 900, 1040)
        );
    }

    private static T AnyOf<T>()
        where T : struct, Enum
    {
        var all = Enum.GetValues<T>();
        return all[Chance.Looks.Range(0, all.Length)];
    }

    private static Widget Slide(string headline, string name, string promise, Image model)
    {
        var title = Kit.Value("Name", TextStyles.Title.Sized(96));
        title.Text = name.ToUpperInvariant();
        var showcase = Kit.Cell(
            0,
            ShowcaseRoom,
            Kit.Picture(Backdrops.Pedestal, 800, 110).At(0, -PedestalDrop),
            model.With(new Pulse { amount = 0.025f, seconds = 2.5f })
        );
        return new Widget("Slide")
            .Filling()
            .Holding(
                Kit.Column(
                        0,
                        Kit.Cell(0, HeadlineRoom, Kit.Text(headline, TextStyles.GoldTitle.Sized(140), 980)),
                        showcase,
                        Kit.Cell(0, RibbonRoom, Kit.Ribbon(title, Palette.Orange, 680)),
                        Kit.Cell(0, PromiseRoom, Kit.Text(promise, TextStyles.Caption.Sized(60), 960))
                    )
                    .At(0, -SlideDrop)
            );
    }

    private static Image Footer(Label text, Sprite icon) =>
        Kit.Chip(text.Led(icon), Metrics.ContentWidth, FooterHeight);

    /// <summary>
    /// The weapon that the next ad shows, chosen ahead, so that its card is kept printed while a mission lets go of the
    /// cards it cannot show: an ad may come up over a fight, and a card printed then would appear late. Every ad in a
    /// mission shows the one chosen before it. The choice has a stream of its own, so that drawing it ahead leaves the
    /// game's streams as they were.
    /// </summary>
    private sealed class NextWeapon
    {
        private readonly Dice _dice = new(Runtime.Current.Host.Seed ^ 0x0AD5);
        private readonly WeaponId[] _all = Enum.GetValues<WeaponId>();
        private WeaponId _weapon;

        public NextWeapon() => Choose();

        public WeaponId Take()
        {
            var weapon = _weapon;
            if (!DrawList.Current.HoldsMission)
                Choose();
            return weapon;
        }

        private void Choose()
        {
            DrawList.Current.KeptIcons.Remove(Posters.Of(_weapon));
            _weapon = _dice.Pick(_all);
            DrawList.Current.KeptIcons.Add(Posters.Of(_weapon));
        }
    }
}
