/*
 * Does one random piece of mischief per call of PlayOne, by pointer, by frame timing or by
 * upsetting the world around the game. Every choice comes from the dice it is given, so the order
 * and number of draws are part of what a seed replays. Broken services and refused scenes last
 * beyond the prank that caused them, until a later prank changes them or Calm mends them.
 */
namespace Parapet.Playtest.Mischief;

/// <summary>What a careless player and a bad machine can do to the game.</summary>
internal sealed class Pranks(GameHarness game, Dice dice)
{
    /// <summary>
    /// Rolled anew at each read, so a drag that reads it twice gets two points. The 20 pixels
    /// beyond each edge let some touches miss the screen.
    /// </summary>
    private Vector2 Anywhere => new(dice.Range(-20, Screen.Width + 20), dice.Range(-20, Screen.Height + 20));

    public void PlayOne()
    {
        // The bounds are cumulative and tried from the top: a roll of 52 passes 40 and 50 and taps
        // anywhere. A prank's weight is the gap to the bound above it, so a new arm takes its
        // share from its neighbours.
        Action prank = dice.Range(0, 100) switch
        {
            < 40 => TapControl,
            < 50 => DoubleTap,
            < 57 => () => game.Tap(Anywhere),
            < 65 => () => game.Drag(Anywhere, Anywhere, dice.Range(0.02f, 0.6f)),
            < 70 => () => game.Press(SomeControl()),
            < 78 => Stutter,
            < 81 => LoseFocus,
            < 85 => BreakService,
            < 87 => () => game.World.CanLoadScene = _ => dice.Roll(0.5f),
            < 89 => () => game.World.Clock.Advance(TimeSpan.FromHours(dice.Range(-30f, 60f))),
            < 94 => Calm,
            _ => () => game.Run(6),
        };
        prank();
        game.Run(dice.Pick([0.01f, 0.05f, 0.25f, 0.6f]));
    }

    /// <summary>Mends the machine.</summary>
    public void Calm()
    {
        game.World.CanLoadScene = _ => true;
        foreach (var service in game.World.Services.All)
            (service.Health, service.Delay) = (ServiceHealth.Working, 0);
    }

    // The developer page hands out money by design.
    private Vector2 SomeControl() =>
        Canvases.Pressable().Where(control => control.Name != "Developer").ToList() is { Count: > 0 } controls
            ? dice.Pick(controls).ScreenCentre
            : Anywhere;

    private void TapControl() => game.Tap(SomeControl());

    private void DoubleTap()
    {
        // Both places are chosen before the first tap, so the second lands where a control was,
        // even if the screen has changed since.
        var (first, second) = (SomeControl(), SomeControl());
        game.Tap(first);
        game.Tap(dice.Roll(0.6f) ? first : second);
    }

    private void Stutter()
    {
        for (int frames = dice.Range(1, 12); frames > 0; frames--)
            game.Step(dice.Pick([0, 0.0005f, 0.09f, 2]));
    }

    private void LoseFocus()
    {
        // The clock moves and the finger lifts while the game is paused, and one frame passes
        // before it resumes.
        game.Runtime.SetPaused(true);
        game.World.Clock.Advance(TimeSpan.FromMinutes(dice.Range(0, 20)));
        game.Release();
        game.Step();
        game.Runtime.SetPaused(false);
    }

    private void BreakService()
    {
        var services = game.World.Services;
        // Ads and the store have places of their own beside a pick from all services, so they are
        // drawn more often.
        var service = dice.Pick([services.Ads, services.Store, dice.Pick(services.All)]);
        (service.Health, service.Delay) = (dice.Pick(Enum.GetValues<ServiceHealth>()), dice.Pick([0, 0.5f, 4]));
    }
}
