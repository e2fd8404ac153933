namespace Parapet.Content.Chapters.Layout;

/// <summary>A soldier's posts in a laid-out fight, in the order he uses them.</summary>
/// <param name="Kind">Null for an ally, and for a post that the waves will fill.</param>
public sealed record PostedSoldier(EnemyKind? Kind, Post[] Posts);
