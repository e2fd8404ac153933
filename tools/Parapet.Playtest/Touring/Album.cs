using Parapet.Desktop.Windowing;

namespace Parapet.Playtest.Touring;

/// <summary>Launches the tour's games, one at a time, and keeps their pictures. Only the frames that are kept are drawn.</summary>
public sealed class Album(GameWindow window, string folder, string language) : IDisposable
{
    /// <summary>Long enough for a page to have made its entrance.</summary>
    private const float SettleSeconds = 0.9f;

    private GameHarness? _game;
    private string _leg = "";
    private int _countBeforeLeg;

    public int Count { get; private set; }

    public void BeginLeg(string name) => (_leg, _countBeforeLeg) = (name, Count);

    public GameHarness LaunchNewPlayer() => Launch(GameHarness.Launch);

    public GameHarness LaunchVeteran(int atMission, bool hasBestGear = false) =>
        Launch(world => GameHarness.LaunchVeteran(atMission, world: world, hasBestGear: hasBestGear));

    /// <summary>Ends the previous game, and starts another in the tour's language.</summary>
    public GameHarness Launch(Func<Surroundings, GameHarness> launch)
    {
        _game?.Dispose();
        var world = new Surroundings();
        world.EditSave(() => Preferences.Set(Terms.LanguageKey, language));
        return _game = launch(world);
    }

    /// <summary>Lets that many seconds pass, and takes a picture.</summary>
    public void Take(string name, float after = SettleSeconds)
    {
        var game = _game ?? throw new InvalidOperationException("No game has been launched.");
        game.Run(after);
        window.SavePicture(game.Runtime, Path.Combine(folder, $"{_leg}-{++Count - _countBeforeLeg:00}-{name}.png"));
    }

    public void Dispose() => _game?.Dispose();
}
