namespace Parapet.Game.Combat;

/// <summary>The object tags that decide what a shot or a blast does to the thing it meets.</summary>
public static class Tags
{
    public const string Untagged = SceneObject.Untagged;
    public const string Player = "Player";
    public const string Level = "Level";

    /// <summary>A body part of a soldier whose step has begun.</summary>
    public const string Target = "Target";

    /// <summary>Breaks into pieces.</summary>
    public const string Destructible = "Destructible";

    /// <summary>A loose thing that flies off.</summary>
    public const string HittableProp = "HittableProp";

    /// <summary>Takes damage, and explodes or leaks.</summary>
    public const string ActiveEnvironment = "ActiveEnvironment";

    /// <summary>Whether a shot does more to an object with this tag than raise dust.</summary>
    public static bool IsHittable(string tag) => tag is Target or Destructible or ActiveEnvironment or HittableProp;
}
