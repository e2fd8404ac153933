namespace Parapet.Content.MissionMaps;

/// <summary>Endless motion for things that only have to look alive.</summary>
public static class Loops
{
    /// <param name="show">Poses things at a share of the loop, from 0 to 1.</param>
    public static T Looping<T>(this T target, float seconds, Action<float> show)
        where T : SceneObject
    {
        var clip = new PropClip("loop", seconds, time => show(time / seconds)) { Loops = true, When = _ => true };
        target.Add(Animator.ForProp(clip));
        return target;
    }
}
