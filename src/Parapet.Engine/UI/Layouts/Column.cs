namespace Parapet.Engine.UI.Layouts;

/// <summary>Children one under another, from the top.</summary>
public sealed class Column(string name) : LineLayout(name, Axis.Vertical);
