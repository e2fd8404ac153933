namespace Parapet.Game.Frame.UI.Widgets;

/// <summary>A tutorial's shade: it is drawn everywhere but over the part of the screen that it frames.</summary>
public sealed class CutoutMaskImage(string name) : Cutout(name);
