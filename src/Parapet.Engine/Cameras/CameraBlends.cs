namespace Parapet.Engine.Cameras;

/// <summary>How long each change of camera takes, by the names of the cameras' objects. Zero seconds is a cut.</summary>
/// <param name="pairs">The first that matches holds.</param>
public sealed class CameraBlends(float defaultSeconds, params (string From, string To, float Seconds)[] pairs)
{
    /// <summary>In a pair, stands for every camera.</summary>
    public const string Any = "*";

    public float SecondsBetween(string from, string to)
    {
        foreach (var pair in pairs)
        {
            if ((pair.From == Any || pair.From == from) && (pair.To == Any || pair.To == to))
                return pair.Seconds;
        }
        return defaultSeconds;
    }
}
