namespace Parapet.Game.Combat.LevelManagement;

/// <summary>The cover that the player is at, or running to.</summary>
public sealed class CoverModelVariable() : Variable<CoverModel>(new CoverModel());
