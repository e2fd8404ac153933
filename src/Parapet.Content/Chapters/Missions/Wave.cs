namespace Parapet.Content.Chapters.Missions;

/// <summary>One wave of a base defense.</summary>
/// <param name="Interval">Seconds between two enemies.</param>
public sealed record Wave(int Enemies, float Interval = 2, int Allies = 0);
