namespace Parapet.Game.Arsenal.Chest;

/// <summary>The range, without its upper bound, from which one kind of card draws its weight.</summary>
public sealed class ChestCardConfig(int min, int max)
{
    public readonly int min = min;
    public readonly int max = max;
}
