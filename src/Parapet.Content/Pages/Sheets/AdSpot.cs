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

    private static readonly RunLocal<NextShow> Next = new(() => new());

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
        // The looks stream still turns for the weapon and the soldier, so that what it gives particles and sounds after
        // an ad stays as it was.
        AnyOf<WeaponId>();
        AnyOf<SoldierId>();
        var (weapon, soldier) = Next.Value.Choice;
        Next.Value.Shown();
        Widget[] slides = [WeaponSlide(weapon), SoldierSlide(soldier)];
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

    /// <summary>Chooses what the first ad shows, once its pictures can be loaded and before a mission may let them go.</summary>
    public static void ChooseAhead() => _ = Next.Value;

    private static Widget WeaponSlide(WeaponId weapon)
    {
        return Slide(
            "MORE FIREPOWER!",
            $"{weapon}",
            "Find it in the armory",
            Kit.Picture(Posters.Of(weapon), 1000, 760)
        );
    }

    private static Widget SoldierSlide(SoldierId soldier)
    {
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
    /// What the next ad shows, chosen ahead, so that its pictures are kept printed while a mission lets go of those it
    /// cannot show: an ad may come up over a fight, and a picture printed then would appear late. Every ad in a mission
    /// shows what was chosen before it. The choice has a stream of its own, so that drawing it ahead leaves the game's
    /// streams as they were.
    /// </summary>
    private sealed class NextShow
    {
        private readonly Dice _dice = new(Runtime.Current.Host.Seed ^ 0x0AD5);
        private readonly WeaponId[] _weapons = Enum.GetValues<WeaponId>();
        private readonly SoldierId[] _soldiers = Enum.GetValues<SoldierId>();
        private bool _hasChosen;

        public NextShow()
        {
            // The soldiers' posters are the pages' own; a mission may let them go as it does the registered cards.
            foreach (var soldier in _soldiers)
                DrawList.Current.LooseIcons.Add(Posters.Of(soldier));
            Choose();
        }

        public (WeaponId Weapon, SoldierId Soldier) Choice { get; private set; }

        /// <summary>After the ad is built: outside a mission the next one may show something else.</summary>
        public void Shown()
        {
            if (!DrawList.Current.HoldsMission)
                Choose();
        }

        // Only its own: other pages keep icons of theirs there too.
        private void Choose()
        {
            var kept = DrawList.Current.KeptIcons;
            if (_hasChosen)
            {
                kept.Remove(Posters.Of(Choice.Weapon));
                kept.Remove(Posters.Of(Choice.Soldier));
            }
            Choice = (_dice.Pick(_weapons), _dice.Pick(_soldiers));
            kept.Add(Posters.Of(Choice.Weapon));
            kept.Add(Posters.Of(Choice.Soldier));
            _hasChosen = true;
        }
    }
}
