namespace Parapet.Content.Environments.Sites;

/// <summary>A place in a set piece where a soldier can fight, in world space.</summary>
/// <param name="Yaw">The way he faces.</param>
/// <param name="Entry">Where he comes running from; null when he is there from the start.</param>
/// <param name="Round">The points he patrols while all is calm.</param>
public sealed record Post(Vector3 Position, float Yaw, PostKind Kind, Vector3? Entry, Vector3[] Round);
