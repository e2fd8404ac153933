namespace Parapet.Content.Environments.Common;

/// <summary>Stamps that stop shots and soldiers.</summary>
public static class SolidStamps
{
    /// <summary>Draws a stamp at the origin, and makes solid a box of this size that stands on it.</summary>
    public static void Stand(this Site site, Stamp stamp, float w, float h, float d)
    {
        site.Draw(stamp);
        site.Solid(0, h / 2, 0, w, h, d);
    }
}
