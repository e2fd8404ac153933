namespace Parapet.Game.Tests.Combat;

/// <summary>Short ways into the moments of a fight.</summary>
internal static class CombatPlay
{
    public const int RifleMission = 1;
    public const int SniperMission = FireOnReleaseTutorial.StartIndex;

    /// <summary>A mission whose enemies stand at ease until something alerts them.</summary>
    public static readonly int CalmMission = Array.FindIndex(DesertMissions.All, mission => mission.StartsCalm);

    /// <summary>A mission that goes on after its machine-gun post.</summary>
    public static readonly int PostMission = Array.FindIndex(
        DesertMissions.All,
        mission => mission.Fights.SkipLast(1).Any(fight => fight.Cover.Kind == PlayerCover.Kinds.MachineGun)
    );

    public static GameHarness InCover(int mission, int frameRate = 60, bool takesGear = false)
    {
        var game = GameHarness.Launch(mission, world: new() { FrameRate = frameRate });
        game.Pages.TakesGear = takesGear;
        game.Pages.ToFight();
        game.RunUntil(() => game.State == PlayerState.Cover);
        return game;
    }

    extension(GameHarness game)
    {
        public PlayerState State => game.Assets.Combat.playerState.Value;
        public int Bullets => game.Assets.Combat.bulletCount.Value;
        public int Health => game.Assets.Shared.playerHealth.Value;
        public bool IsBulletTime => game.Assets.Shared.isBulletTime.Value;
        public PlayerController Player => PlayerController.Instance;
        public LevelController Level => ChapterManager.Instance.CurrentLevelController;
        public List<EnemyController> Enemies => game.Level.StepController.CurrentStep.Targets;
        public VirtualCamera? ActiveCamera => Camera.Main.Object.Get<CameraDirector>().ActiveCamera;

        /// <summary>Presses the aim button and keeps it held until the soldier is up.</summary>
        public void Rise()
        {
            game.Press(game.WaitFor(TriggerControls.AimButtonName).ScreenCentre);
            game.Run(0.5f);
        }

        /// <summary>Opens the pause page without the pointer, which may be busy aiming, and lets it settle.</summary>
        public void Pause()
        {
            PanelManager.Require<PausePage>().Show();
            game.Run(0.5f);
        }

        /// <summary>Fells the player now, as a bullet would.</summary>
        public void Fall()
        {
            game.Player.Object.Get<DamageReceiver>()
                .BulletHit(game.Health, default, Vector3.Up, false, Vector3.Forward);
            game.Release();
        }

        /// <summary>Kills the step's enemies without the player's hand, as gas would.</summary>
        public void GasEnemies()
        {
            foreach (var enemy in game.Enemies.ToArray())
                enemy.Object.Get<DamageReceiver>().ToxicHit(enemy.health.Value);
        }
    }
}
