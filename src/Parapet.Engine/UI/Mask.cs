namespace Parapet.Engine.UI;

/// <summary>Shows its children only inside its own rectangle.</summary>
public class Mask(string name) : Widget(name)
{
    internal override bool ClipsChildren => true;
}
