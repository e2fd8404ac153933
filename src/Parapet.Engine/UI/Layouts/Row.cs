namespace Parapet.Engine.UI.Layouts;

/// <summary>Children side by side, from the left.</summary>
public sealed class Row(string name) : LineLayout(name, Axis.Horizontal);
