namespace Parapet.Game.Combat.Player;

/// <summary>The player's state, which the HUD, the weapons, the tutorials and the enemies watch.</summary>
public sealed class PlayerStateVariable() : Variable<PlayerState>(PlayerState.Idle);
